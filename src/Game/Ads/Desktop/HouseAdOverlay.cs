namespace BubbleForest.Ads.Desktop;

using System.Globalization;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;
using BubbleForest.Engine.UI;

/// <summary>
/// The stand-in SDK's drawing in the game's window, over everything: a house ad full screen with its
/// countdown, then its close button (a video has one more from its start: closed early, it says so and pays
/// nothing); and the banner strip along the bottom. While a house ad is up the game is
/// held: its time and sounds stand still, and focus lost or regained meanwhile changes nothing, as an app is away
/// while an ad covers it. Stepped hosts take their time from this component's frames.
/// </summary>
public sealed class HouseAdOverlay : Component
{
    public const string ObjectName = "HouseAds";
    public const string CloseName = "AdClose";
    public const string EarlyCloseName = "VideoClose";
    public const string ClosedEarlyNote = "Closed early: no reward";

    // How long a video closed early says so before it goes.
    public const float ClosedEarlySeconds = 1.5f;

    // The banner's line fills about a third of the strip's height, whatever the screen.
    public const float BannerLineShare = 0.34f;

    public DesktopAdHost? Host;
    public Canvas? Canvas;
    public GameObject? Card;
    public UIImage? Picture;
    public UIText? Headline;
    public UIText? Line;
    public UIText? Countdown;
    public UIText? Note;
    public GameObject? CloseButton;
    public GameObject? EarlyCloseButton;
    public GameObject? NativeLayer;
    public RectTransform? BannerStrip;
    public UIText? BannerLine;

    private readonly List<HouseNativePanel> nativePanels = new();
    private readonly List<HouseNativeView> nativeViews = new();
    private HouseAdRequest? showing;
    private float left;
    private float closedEarlyLeft;

    public bool IsShowingCard => showing is not null;

    public bool IsCountingDown => showing is not null && left > 0f && !IsClosedEarly;

    public bool IsClosedEarly => closedEarlyLeft > 0f;

    public HouseAdRequest? Showing => showing;

    public static HouseAdOverlay? Find() => GameObject.Find(ObjectName)?.GetComponent<HouseAdOverlay>();

    // The player closes the card once its time is up.
    public void Close()
    {
        if (showing is not null && left <= 0f)
        {
            Finish(watched: true);
        }
    }

    // The player closes a video before its end: the card says there is no reward, then goes.
    public void CloseEarly()
    {
        if (showing is not { Rewarded: true } || left <= 0f || IsClosedEarly)
        {
            return;
        }
        closedEarlyLeft = ClosedEarlySeconds;
        Countdown?.GameObject.Transform.Parent?.GameObject.SetActive(false);
        EarlyCloseButton?.SetActive(false);
        Note?.Text = ClosedEarlyNote;
    }

    private void Finish(bool watched)
    {
        var request = showing!;
        showing = null;
        closedEarlyLeft = 0f;
        Card?.SetActive(false);
        Runtime.Current.SetHeld(false);
        request.Closed(watched);
    }

    protected override void Update()
    {
        if (Host is null)
        {
            return;
        }
        Host.Screen.ScreenSize = (Screen.Width, Screen.Height);
        Host.Thread.Advance(Time.UnscaledDeltaTime);
        if (showing is null && Host.Screen.TryTake(out var request) && request is not null)
        {
            Present(request);
        }
        if (IsClosedEarly)
        {
            closedEarlyLeft -= Time.UnscaledDeltaTime;
            if (!IsClosedEarly)
            {
                Finish(watched: false);
            }
        }
        else if (showing is not null && left > 0f)
        {
            left = Math.Max(0f, left - Time.UnscaledDeltaTime);
            ShowTime();
        }
        PlaceBanner();
        PlaceNativeViews();
    }

    // The native views the SDK has on the window, drawn where the game asked; one panel a view, kept for reuse.
    private void PlaceNativeViews()
    {
        if (NativeLayer is null || Canvas is null || Host is null || Screen.Height <= 0)
        {
            return;
        }
        var views = nativeViews;
        Host.Screen.CopyNativeViews(views);
        while (nativePanels.Count < views.Count)
        {
            nativePanels.Add(HouseAdOverlayBuilder.NativePanel(NativeLayer));
        }
        float unitsPerPixel = Canvas.Size.Y / Screen.Height;
        for (int i = 0; i < nativePanels.Count; i++)
        {
            var panel = nativePanels[i];
            if (i >= views.Count)
            {
                panel.View = null;
                panel.GameObject.SetActive(false);
                continue;
            }
            if (panel.View != views[i])
            {
                panel.Show(views[i]);
            }
            panel.Place(unitsPerPixel);
        }
    }

    public IEnumerable<HouseNativePanel> ShownNativePanels => nativePanels.Where(p => p.GameObject.ActiveSelf);

    private void Present(HouseAdRequest request)
    {
        showing = request;
        left = request.Seconds;
        var (headline, line) = HouseAdTexts.For(request.Offer);
        Picture?.Sprite = SpriteRegistry.Get(AdSprites.CardNames[(int)request.Offer]);
        Headline?.Text = headline;
        Line?.Text = line;
        ShowTime();
        Card?.SetActive(true);
        Runtime.Current.SetHeld(true);
    }

    private void ShowTime()
    {
        bool done = left <= 0f;
        int seconds = (int)MathF.Ceiling(left);
        Countdown?.Text = seconds.ToString(CultureInfo.InvariantCulture);
        Countdown?.GameObject.Transform.Parent?.GameObject.SetActive(!done);
        CloseButton?.SetActive(done);
        EarlyCloseButton?.SetActive(!done && showing?.Rewarded == true);
        Note?.Text = showing?.Rewarded == true
            ? done ? "Reward earned!" : "Reward in " + seconds.ToString(CultureInfo.InvariantCulture) + " s"
            : "Ad";
    }

    private void PlaceBanner()
    {
        if (BannerStrip is null || Canvas is null || Host is null)
        {
            return;
        }
        var screen = Host.Screen;
        bool shown = screen.BannerLoaded && screen.BannerVisible && showing is null;
        BannerStrip.GameObject.SetActive(shown);
        if (shown && Screen.Height > 0)
        {
            float height = Canvas.Size.Y * DesktopAdView.SuggestHeight(Host) / Screen.Height;
            BannerStrip.SizeDelta = new System.Numerics.Vector2(0f, height);
            BannerLine?.FontSize = height * BannerLineShare;
        }
    }
}
