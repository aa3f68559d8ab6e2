/*
 * Lists the home and menu pictures, giving for each a sprite name, a size in pixels and the
 * HomeArt call that paints it. On and off versions of a switch are separate pictures made by one
 * method with a different flag.
 */
namespace BubbleForest.Art;

// The pictures of the home screen and of the screens' menus.
internal static class HomeCatalog
{
    /// <summary>
    /// Each size is used twice, for the entry and for the draw call, so that the painting fits its
    /// canvas.
    /// </summary>
    public const int SignWidth = 900;
    public const int SignHeight = 460;
    public const int PlaySize = 360;
    public const int PromotionSize = 180;

    public static void Add(List<ArtPiece> list)
    {
        ArtCatalog.Screen(list, "home_sign", SignWidth, SignHeight, c => HomeArt.Sign(c, SignWidth, SignHeight));
        ArtCatalog.Screen(list, "home_play", PlaySize, PlaySize, c => HomeArt.Play(c, PlaySize));
        ArtCatalog.Screen(list, "home_promotion", PromotionSize, PromotionSize, c => HomeArt.Promotion(c, PromotionSize));
        // The icons must stay at 128 x 128, because their HomeArt methods use fixed coordinates
        // for that size.
        ArtCatalog.Screen(list, "icon_sound_on", 128, 128, c => HomeArt.Sound(c, true));
        ArtCatalog.Screen(list, "icon_sound_off", 128, 128, c => HomeArt.Sound(c, false));
        ArtCatalog.Screen(list, "icon_music_on", 128, 128, c => HomeArt.Music(c, true));
        ArtCatalog.Screen(list, "icon_music_off", 128, 128, c => HomeArt.Music(c, false));
        ArtCatalog.Screen(list, "icon_fullscreen_on", 128, 128, c => HomeArt.Fullscreen(c, true));
        ArtCatalog.Screen(list, "icon_fullscreen_off", 128, 128, c => HomeArt.Fullscreen(c, false));
        ArtCatalog.Screen(list, "icon_settings", 128, 128, HomeArt.Gear);
        ArtCatalog.Screen(list, "icon_info", 128, 128, HomeArt.Info);
        ArtCatalog.Screen(list, "icon_menu", 128, 128, HomeArt.Menu);
        ArtCatalog.Screen(list, "icon_mail", 128, 128, HomeArt.Mail);
        ArtCatalog.Screen(list, "icon_rate", 128, 128, HomeArt.Rate);
        ArtCatalog.Screen(list, "icon_home", 128, 128, HomeArt.House);
        ArtCatalog.Screen(list, "icon_leave", 128, 128, HomeArt.Leave);
    }
}
