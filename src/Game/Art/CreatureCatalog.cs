/*
 * Registers the animation frames of creatures and decorations in a list of art pieces. Add walks
 * the cage codes, sets and frames first, then calls Frames for the numbered sequences and adds the
 * single glow. Each entry pairs a name from CreatureFrames with a size and a drawing action that
 * reads its pose from the tables here. The tables and the counts in CreatureFrames therefore have
 * to agree.
 */
namespace BubbleForest.Art;

using BubbleForest.Board;
using SkiaSharp;

// The frames of the moving creatures and decorations: caged animals, the freed baby's hop, the mother's tail,
// blink and smile, the butterfly's wing beat and the drifting leaves.
internal static class CreatureCatalog
{
    private static readonly BallColor[] Cages =
        [BallColor.animal, BallColor.animalblue, BallColor.animalgreen, BallColor.animalred, BallColor.animalviolet, BallColor.animalyellow];

    // The hop: crouch, take off, top, come down, land, stand.
    private static readonly (float Lift, float Squash, bool ArmsUp)[] Hop =
        [(0, 1f, false), (0, 0.82f, false), (-18, 1.08f, true), (-30, 1f, true), (-12, 1.05f, true), (0, 0.86f, false)];

    /// <summary>
    /// The pose tables are indexed by frame number, so each needs at least as many entries as the
    /// matching count: six for the hop, tail and smile, four for the blink and wings. A higher
    /// count makes the drawing action throw.
    /// </summary>
    private static readonly float[] TailSway = [0, 8, 15, 8, 0, -7];
    private static readonly int[] Blink = [1, 2, 1, 0];
    private static readonly float[] SmileLift = [0, 6, 12, 12, 6, 0];
    private static readonly float[] WingOpen = [1f, 0.65f, 0.3f, 0.65f];

    public static void Add(List<ArtPiece> list)
    {
        foreach (var code in Cages)
        {
            // The subtraction relies on the coloured animal codes being consecutive and in palette
            // order, starting from blue as 0. The plain animal becomes -1, which CageArt.Draw
            // treats as the clear cage.
            var colorIndex = code == BallColor.animal ? -1 : (int)code - (int)BallColor.animalblue;
            var sets = CreatureFrames.CageSets(code);
            for (var s = 0; s < sets.Count; s++)
            {
                for (var f = 0; f < sets[s].Count; f++)
                {
                    // The loops reuse one s and one f, and a lambda captures the variable, not its
                    // value. Without these copies, a drawing run after the loops would see their
                    // final values.
                    var (set, frame) = (s, f);
                    ArtCatalog.World(list, sets[s][f], 128, 128, c => CageArt.Draw(c, colorIndex, set, frame));
                }
            }
        }
        Frames(list, CreatureFrames.BabyJump, CreatureFrames.BabyJumpCount, 128, 160, (c, f) =>
        {
            // The picture is 160 high, and moving the origin down by 32 leaves headroom for the
            // hop, whose highest lift is -30.
            c.Translate(0, 32);
            SquirrelArt.Baby(c, Hop[f].Lift, Hop[f].Squash, Hop[f].ArmsUp);
        });
        Frames(list, CreatureFrames.MotherTail, CreatureFrames.MotherTailCount, 256, 256, (c, f) => SquirrelArt.Mother(c, false, TailSway[f]));
        Frames(list, CreatureFrames.MotherBlink, CreatureFrames.MotherBlinkCount, 256, 256, (c, f) => SquirrelArt.Mother(c, false, 0, Blink[f]));
        Frames(list, CreatureFrames.MotherSmile, CreatureFrames.MotherSmileCount, 256, 256, (c, f) => SquirrelArt.Mother(c, true, 0, 0, SmileLift[f]));
        Frames(list, CreatureFrames.Butterfly, CreatureFrames.ButterflyCount, 96, 96, (c, f) => CreatureArt.Butterfly(c, WingOpen[f]));
        // Here the frame number selects one of the leaf variants in EffectArt, so the count must
        // not exceed the four defined there.
        Frames(list, CreatureFrames.Leaf, CreatureFrames.LeafCount, 64, 64, EffectArt.Leaf);
        ArtCatalog.World(list, CreatureFrames.Glow, 160, 160, EffectArt.Glow);
    }

    private static void Frames(List<ArtPiece> list, string prefix, int count, int w, int h, Action<SKCanvas, int> draw)
    {
        for (var f = 0; f < count; f++)
        {
            // A copy for the lambda, for the same reason as in Add. Names are the prefix plus a
            // number from 0.
            var frame = f;
            ArtCatalog.World(list, prefix + f, w, h, c => draw(c, frame));
        }
    }
}
