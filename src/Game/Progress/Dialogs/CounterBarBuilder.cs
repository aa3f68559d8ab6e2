namespace BubbleForest.Progress.Dialogs;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Progress;
using static DialogParts;

// Builds the bar at the top of a screen: lives (the count on the heart, the time to the next life
// or "FULL") and coins, each in a groove with a plus button at its end.
public static class CounterBarBuilder
{
    public const float Height = 150f;

    private static readonly Vector2 GrooveSize = new(330f, 78f);
    private const float GroupX = 255f;
    private const float IconSize = 124f;

    // The lives plus opens the full-lives offer while a life is missing; the coins plus is the screen's to wire.
    public static CounterBar Build(GameObject canvas)
    {
        var bar = new GameObject("CounterBar", canvas.Transform);
        bar.AddComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0f, -Height / 2f - 20f), new Vector2(1080f, Height));
        bar.AddComponent<UIScaleToFit>();

        var lives = Group(bar, "LivesGroup", -GroupX, "icon_life", out var livesPlus);
        var count = Bold(lives, "Lifes", "", new Vector2(-GrooveSize.X / 2f + 4f, 4f), new Vector2(IconSize, 70f), DialogStyle.CounterSize, DialogStyle.CounterOutline);
        count.GameObject.AddComponent<Counter>();
        var timer = Bold(lives, "LifeTimer", "", new Vector2(22f, 0f), new Vector2(200f, 70f), DialogStyle.CounterSize - 4f, DialogStyle.CounterOutline);
        timer.GameObject.AddComponent<LifeCounter>();
        livesPlus.OnClick.AddListener(MapFullLifes);

        var coins = Group(bar, "CoinsGroup", GroupX, "icon_coin", out var coinsPlus);
        var gems = Bold(coins, "Gems", "", new Vector2(22f, 0f), new Vector2(200f, 70f), DialogStyle.CounterSize, DialogStyle.CounterOutline);
        gems.GameObject.AddComponent<Counter>();
        gems.GameObject.AddComponent<WidgetPulse>().Loop = false;
        return new CounterBar(bar, count.GameObject, timer.GameObject, gems.GameObject, livesPlus, coinsPlus);
    }

    private static GameObject Group(GameObject bar, string name, float x, string icon, out UIButton plus)
    {
        var group = Node(bar, name, new Vector2(x, 0f), GrooveSize);
        Sliced(group, "Groove", DialogArt.Groove(), Vector2.Zero, GrooveSize);
        Image(group, "Icon", SpriteRegistry.Get(icon), new Vector2(-GrooveSize.X / 2f, 0f), new Vector2(IconSize, IconSize));
        plus = Button(group, "Plus", "ui_button_round_green", new Vector2(GrooveSize.X / 2f, 0f), new Vector2(86f, 86f));
        Image(plus.GameObject, "Sign", SpriteRegistry.Get("icon_plus"), new Vector2(0f, 2f), new Vector2(52f, 52f));
        return group;
    }

    // The full-lives offer of the boost shop, while a life is missing.
    public static void MapFullLifes()
    {
        if (PlayerEconomy.Current.Lives < PlayerEconomy.Current.LifeCap)
        {
            ProgressHooks.Sound.Play(Clips.Tap);
            BoostShop.Show(BoostType.FullLifes);
        }
    }
}
