/*
 * Builds the game's picture list once, when the type is initialised, and serves it through All.
 * Build passes one list through the group methods here and then through the other catalogs, each
 * appending its entries. An entry pairs a name, a pixel size and a density with a drawing
 * callback, so describing a picture here does not paint it. World and Screen choose the density,
 * and other catalogs such as AdsCatalog add through them as well.
 */
namespace BubbleForest.Art;

using BubbleForest.Progress.Dialogs;
using BubbleForest.Scenes;
using SkiaSharp;

// Every picture of the game in one list. Sizes: world pictures use 128 pixels per world unit (a ball
// is exactly one unit wide); the backgrounds span the 11-unit play width; UI pictures are drawn at their
// size on the 1080 x 1920 reference canvas, at 100 pixels per unit.
internal static class ArtCatalog
{
    public const float WorldPixelsPerUnit = 128f;
    public const float UiPixelsPerUnit = 100f;
    /// <summary>
    /// About 98.2, so a background 1080 pixels wide covers 11 units and its 1920 pixels of height
    /// about 19.6.
    /// </summary>
    public const float BackgroundPixelsPerUnit = 1080f / 11f;

    /// <summary>
    /// These strings become the ends of sprite names, such as ui_button_round_green or
    /// icon_boost_aim, and also select the drawing, so renaming one changes both.
    /// </summary>
    public static readonly string[] ButtonColors = ["green", "blue", "red", "orange"];
    public static readonly string[] BoostNames = ["aim", "switch", "color", "bomb", "line", "up"];
    /// <summary>
    /// Joined to "pointer" without an underscore, as in pointerdefault.
    /// </summary>
    public static readonly string[] PointerKinds =
        ["default", "color", "bomb", "line", "up", "red", "yellow", "green", "blue", "violet"];

    /// <summary>
    /// Frame names count from 0, so four frames end in _0 to _3. CloseFrames, BoostFlashFrames and
    /// LongAimFrames are also divided by count minus one and must stay at 2 or more: a single frame
    /// would give 0 / 0, which is NaN.
    /// </summary>
    public const int CloseFrames = 4;
    public const int BreakFrames = 3;
    public const int BoosterFrames = 4;
    public const int BoostFlashFrames = 6;
    public const int LongAimFrames = 6;

    /// <summary>
    /// Static initialisers run in textual order and Build reads the name arrays above, so this has
    /// to stay below them; placed higher, it would loop over null and the type would fail to
    /// initialise.
    /// </summary>
    public static IReadOnlyList<ArtPiece> All { get; } = Build();

    private static List<ArtPiece> Build()
    {
        var list = new List<ArtPiece>();
        Balls(list);
        Markers(list);
        Creatures(list);
        Play(list);
        Ui(list);
        Icons(list);
        Effects(list);
        // These catalogs append to the same list, so their pictures follow the ones described
        // here.
        FlowCatalog.Add(list);
        HomeCatalog.Add(list);
        MapCatalog.Add(list);
        ServicesCatalog.Add(list);
        BonusCatalog.Add(list);
        AdsCatalog.Add(list);
        return list;
    }

    private static void Balls(List<ArtPiece> list)
    {
        // Codes start at 1 and include Count itself; code 0 gets no picture here.
        for (var code = 1; code <= BallCodes.Count; code++)
        {
            // A for loop has one variable shared by its callbacks. Without this copy each ball
            // would be drawn later with the loop's final value, Count + 1.
            var c = code;
            World(list, BallCodes.SpriteName(code), 128, 128, canvas => BallArt.Draw(canvas, c));
        }
        foreach (var kind in new[] { "line", "bomb", "up" })
        {
            for (var f = 0; f < BoosterFrames; f++)
            {
                var (k, frame) = (kind, f);
                // Dividing by the frame count gives phases 0, 0.25, 0.5 and 0.75. Phase 1 is left
                // out, unlike the shutter frames, which run right up to 1.
                World(list, $"anim_{kind}_{f}", 128, 128, canvas => BoosterArt.Frame(canvas, k, frame / (float)BoosterFrames));
            }
        }
    }

    private static void Markers(List<ArtPiece> list)
    {
        World(list, "marker_change", 128, 128, MarkerArt.Change);
        // The first flag tells adding moves from taking them, the second selects the switch
        // variant, so four names share one drawer.
        World(list, "marker_add", 128, 128, c => MarkerArt.Moves(c, true, false));
        World(list, "marker_minus", 128, 128, c => MarkerArt.Moves(c, false, false));
        World(list, "marker_switchAdd", 128, 128, c => MarkerArt.Moves(c, true, true));
        World(list, "marker_switchMinus", 128, 128, c => MarkerArt.Moves(c, false, true));
        World(list, "marker_aperture", 128, 128, MarkerArt.Aperture);
        for (var f = 0; f < CloseFrames; f++)
        {
            // Dividing by one less than the count makes the frames reach both ends: 0, 1/3, 2/3
            // and 1. Being declared inside the loop, the value is separate for each callback.
            var open = f / (float)(CloseFrames - 1);
            World(list, $"marker_close_{f}", 128, 128, c => ShutterArt.Draw(c, open));
        }
        World(list, "marker_chain", 128, 128, MarkerArt.Chain);
        for (var f = 0; f < BreakFrames; f++)
        {
            var frame = f;
            World(list, $"marker_lock_{f}", 128, 128, c => LockArt.Draw(c, frame));
        }
        World(list, "marker_cloud", 128, 128, MarkerArt.Cloud);
        // The plain glass passes -1, outside the break frames 0 to 2 that the loop below hands to
        // the same drawer.
        World(list, "marker_glass", 128, 128, c => GlassArt.Draw(c, -1));
        for (var f = 0; f < BreakFrames; f++)
        {
            var frame = f;
            World(list, $"marker_glass_{f}", 128, 128, c => GlassArt.Draw(c, frame));
        }
    }

    private static void Creatures(List<ArtPiece> list)
    {
        World(list, "creature_squirrel", 128, 128, c => SquirrelArt.Baby(c, false));
        World(list, "creature_squirrel_jump", 128, 128, c => SquirrelArt.Baby(c, true));
        World(list, "creature_mother", 256, 256, c => SquirrelArt.Mother(c, false));
        World(list, "creature_mother_smile", 256, 256, c => SquirrelArt.Mother(c, true));
        // At 128 pixels a unit the wolf is three balls wide, the mother two and the baby one.
        World(list, "creature_wolf", 384, 384, c => WolfArt.Draw(c, false));
        World(list, "creature_wolf_hurt", 384, 384, c => WolfArt.Draw(c, true));
        World(list, "creature_pinecone", 128, 128, c => CreatureArt.Pinecone(c, 64, 66, 1f));
        World(list, "creature_cherry", 256, 256, CreatureArt.Cherry);
        World(list, "deco_butterfly", 96, 96, c => CreatureArt.Butterfly(c, 1f));
        World(list, "deco_cloud", 256, 128, c => CreatureArt.CloudPuff(c, new SKRect(8, 16, 248, 120), SKColors.White));
        CreatureCatalog.Add(list);
    }

    private static void Play(List<ArtPiece> list)
    {
        World(list, "launcher_catapult", 256, 256, LauncherArt.Catapult);
        World(list, "launcher_squirrel", 192, 192, LauncherArt.Squirrel);
        foreach (var kind in PointerKinds)
        {
            var k = kind;
            World(list, "pointer" + kind, 32, 32, c => LauncherArt.Pointer(c, k));
        }
        // Added directly because neither World nor Screen uses the background's density.
        list.Add(new ArtPiece("bg_forest", 1080, 1920, BackgroundPixelsPerUnit, c => BackgroundArt.Forest(c, 1080, 1920)));
    }

    private static void Ui(List<ArtPiece> list)
    {
        Screen(list, "ui_scorebar", 1080, 220, UiArt.ScoreBar);
        // Track and fill share one size, so the fill can lie exactly over the track.
        Screen(list, "ui_scorebar_track", 520, 44, c => UiArt.Track(c, 520, 44, false));
        Screen(list, "ui_scorebar_fill", 520, 44, c => UiArt.Track(c, 520, 44, true));
        Screen(list, "ui_star_empty", 96, 96, c => UiArt.Star(c, 96, false));
        Screen(list, "ui_star_full", 96, 96, c => UiArt.Star(c, 96, true));
        foreach (var color in ButtonColors)
        {
            // Looked up while the list is built and captured by both callbacks, so the round and
            // the pill button of a colour match.
            var tint = UiArt.ButtonColor(color);
            Screen(list, "ui_button_round_" + color, 170, 170, c => UiArt.RoundButton(c, 170, tint));
            Screen(list, "ui_button_pill_" + color, 460, 160, c => UiArt.PillButton(c, 460, 160, tint));
        }
        Screen(list, "ui_panel", 920, 1160, c => PanelArt.Panel(c, 920, 1160));
        Screen(list, "ui_panel_small", 920, 700, c => PanelArt.Panel(c, 920, 700));
        Screen(list, "ui_ribbon", 820, 180, c => PanelArt.Ribbon(c, 820, 180));
        Screen(list, "ui_close", 120, 120, PanelArt.CloseButton);
        Screen(list, "ui_slot", 170, 170, c => PanelArt.Slot(c, 170));
        Screen(list, DialogArt.CardName, 160, 160, DialogCardArt.Card);
        Screen(list, DialogArt.VideoName, 128, 96, DialogCardArt.Video);
        Screen(list, "ui_badge", 64, 64, c => PanelArt.Badge(c, 64));
        BoostBar(list);
    }

    private static void BoostBar(List<ArtPiece> list)
    {
        Screen(list, "ui_boost_button", 160, 160, c => BoostBarArt.Button(c, 160));
        Screen(list, "ui_boost_badge", 64, 64, c => BoostBarArt.Badge(c, 64));
        Screen(list, "ui_boost_badge_lock", 64, 64, c => BoostBarArt.LockBadge(c, 64));
        Screen(list, "ui_liana_electric", 1080, 220, BoostBarArt.ElectricLiana);
        // Back, fill and frame take their size from the same constants, which keeps the three
        // layers aligned when one is changed.
        Screen(list, "ui_combo_back", ComboArt.Width, ComboArt.Height, ComboArt.Back);
        Screen(list, "ui_combo_fill", ComboArt.Width, ComboArt.Height, ComboArt.Fill);
        Screen(list, "ui_combo_frame", ComboArt.Width, ComboArt.Height, ComboArt.Frame);
        for (var i = 0; i < ComboArt.Words.Length; i++)
        {
            var index = i;
            // The name comes from Words[i] and the drawing from the same index, so reordering
            // Words keeps each name with its picture.
            Screen(list, ComboArt.Words[i].Name, 720, 220, c => ComboArt.Word(c, index));
        }
    }

    private static void Icons(List<ArtPiece> list)
    {
        Screen(list, "icon_coin", 128, 128, IconArt.Coin);
        Screen(list, "icon_life", 128, 128, IconArt.Life);
        Screen(list, "icon_moves", 128, 128, IconArt.Moves);
        Screen(list, "icon_star", 128, 128, c => UiArt.Star(c, 128, true));
        Screen(list, "icon_lock", 128, 128, IconArt.Lock);
        Screen(list, "icon_plus", 128, 128, IconArt.Plus);
        Screen(list, "guide_finger", 150, 190, GuideArt.Finger);
        Screen(list, "guide_mask", 128, 128, GuideArt.Mask);
        Screen(list, "icon_help", 128, 128, TutorialArt.Help);
        foreach (var name in TutorialBuilder.Pictures)
        {
            // Picture(name) runs here, while the list is built, and returns the callback; an
            // exception in it would stop the whole catalog from initialising.
            Screen(list, name, TutorialArt.Width, TutorialArt.Height, TutorialArt.Picture(name));
        }
        foreach (var boost in BoostNames)
        {
            var b = boost;
            Screen(list, "icon_boost_" + boost, 128, 128, c => IconArt.Boost(c, b));
        }
    }

    private static void Effects(List<ArtPiece> list)
    {
        World(list, "fx_sparkle", 64, 64, EffectArt.Sparkle);
        World(list, "fx_puff", 128, 128, EffectArt.Puff);
        World(list, "fx_shard", 48, 48, EffectArt.Shard);
        World(list, "fx_smoke", 128, 128, EffectArt.Smoke);
        World(list, "fx_leaf", 64, 64, c => EffectArt.Leaf(c, 0));
        // Uses the same drawer as marker_aperture, so a change to that art shows in both.
        World(list, "fx_ring", 128, 128, MarkerArt.Aperture);
        World(list, "fx_line_beam", EffectArt.LineBeamWidth, 128, EffectArt.LineBeam);
        World(list, "fx_bomb_blast", 384, 384, EffectArt.BombBlast);
        for (var f = 0; f < BoostFlashFrames; f++)
        {
            // Six frames step by 0.2 from 0 to 1, both ends included; the long aim below does the
            // same.
            var t = f / (float)(BoostFlashFrames - 1);
            World(list, $"fx_boost_{f}", 256, 256, c => EffectArt.BoostFlash(c, t));
        }
        World(list, "fx_switch_hint", 192, 192, EffectArt.SwitchHint);
        for (var f = 0; f < LongAimFrames; f++)
        {
            var t = f / (float)(LongAimFrames - 1);
            // 192 by 1280 pixels make a strip 1.5 units wide and 10 long.
            World(list, $"fx_long_aim_{f}", 192, 1280, c => EffectArt.LongAim(c, t));
        }
    }

    /// <summary>
    /// Adds at world density, where 128 pixels make one unit. Names are not checked for duplicates,
    /// here or in Screen, so a repeated one simply becomes a second entry.
    /// </summary>
    internal static void World(List<ArtPiece> list, string name, int w, int h, Action<SKCanvas> draw) =>
        list.Add(new ArtPiece(name, w, h, WorldPixelsPerUnit, draw));

    /// <summary>
    /// Adds at interface density: a button 170 pixels wide measures 1.7 units.
    /// </summary>
    internal static void Screen(List<ArtPiece> list, string name, int w, int h, Action<SKCanvas> draw) =>
        list.Add(new ArtPiece(name, w, h, UiPixelsPerUnit, draw));
}
