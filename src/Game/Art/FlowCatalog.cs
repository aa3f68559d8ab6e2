namespace BubbleForest.Art;

// The splash and transition pictures. The covers are drawn at half size and stretched: they are seen only in motion.
internal static class FlowCatalog
{
    public static void Add(List<ArtPiece> list)
    {
        ArtCatalog.Screen(list, "splash_title", 900, 420, c => FlowArt.Title(c, 900, 420));
        ArtCatalog.Screen(list, "splash_acorn", 96, 96, c => FlowArt.Acorn(c, 96));
        ArtCatalog.Screen(list, "splash_sparkle", 576, 44, c => FlowArt.Sparkles(c, 576, 44));
        ArtCatalog.Screen(list, "trans_door_left", 280, 980, c => FlowArt.Door(c, 280, 980, false));
        ArtCatalog.Screen(list, "trans_door_right", 280, 980, c => FlowArt.Door(c, 280, 980, true));
        ArtCatalog.Screen(list, "trans_corner", 540, 960, c => FlowArt.Bush(c, 540, 960));
        ArtCatalog.Screen(list, "trans_iris", 270, 480, c => FlowArt.Canopy(c, 270, 480));
    }
}
