/*
 * Appends the daily board and wheel pictures to the caller's list, pairing each sprite name with a
 * pixel size and a drawing method. The methods are handed over as delegates and not called here.
 * Each size must match the coordinates its method draws in, as nothing here scales one to the
 * other.
 */
namespace BubbleForest.Art;

using BubbleForest.Bonus;
using BubbleForest.Turntable;

// The pictures of the daily board and of the lucky wheel.
internal static class BonusCatalog
{
    public static void Add(List<ArtPiece> list)
    {
        ArtCatalog.Screen(list, BonusSprites.Coins, 160, 160, BonusArt.Coins);
        ArtCatalog.Screen(list, BonusSprites.Boost, 160, 160, BonusArt.Boost);
        ArtCatalog.Screen(list, BonusSprites.Aim, 160, 160, BonusArt.Aim);
        ArtCatalog.Screen(list, BonusSprites.Secret, 160, 160, BonusArt.Secret);
        ArtCatalog.Screen(list, BonusSprites.Hidden, 160, 160, BonusArt.Hidden);
        ArtCatalog.Screen(list, BonusSprites.Glow, 160, 160, BonusArt.Glow);
        ArtCatalog.Screen(list, BonusSprites.Today, 160, 160, BonusArt.Today);
        ArtCatalog.Screen(list, BonusSprites.Check, 128, 128, BonusArt.Check);
        // A value added to PrizeSet gets a face entry without a change here; each lambda keeps its
        // own set.
        foreach (var set in Enum.GetValues<PrizeSet>())
        {
            var prizes = set;
            ArtCatalog.Screen(list, WheelSprites.Face(set), WheelArt.FaceSize, WheelArt.FaceSize, c => WheelArt.Face(c, prizes));
        }
        ArtCatalog.Screen(list, WheelSprites.Rim, WheelArt.RimSize, WheelArt.RimSize, WheelArt.Rim);
        ArtCatalog.Screen(list, WheelSprites.Hub, 170, 170, WheelArt.Hub);
        ArtCatalog.Screen(list, WheelSprites.Pointer, 130, 160, WheelArt.Pointer);
    }
}
