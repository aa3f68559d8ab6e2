namespace BubbleForest.Art;

// The pictures of the device services: the share button.
internal static class ServicesCatalog
{
    public static void Add(List<ArtPiece> list) => ArtCatalog.Screen(list, "icon_share", 128, 128, ShareArt.Camera);
}
