namespace BubbleForest.Board;

using System.Collections.Concurrent;

// The frame names of the creatures and decorations, shared by the art that draws them and the code that plays them.
public static class CreatureFrames
{
    // A coloured cage picks one of these frame sets (blink, look about, nod); the colourless cage has the first only.
    public static readonly int[] CageSetLengths = [5, 6, 4];

    public const int BabyJumpCount = 6;
    public const int MotherTailCount = 6;
    public const int MotherBlinkCount = 4;
    public const int MotherSmileCount = 6;
    public const int ButterflyCount = 4;
    public const int LeafCount = 4;

    public const string BabyJump = "creature_squirrel_jump_";
    public const string MotherTail = "creature_mother_tail_";
    public const string MotherBlink = "creature_mother_blink_";
    public const string MotherSmile = "creature_mother_smile_";
    public const string Butterfly = "deco_butterfly_";
    public const string Leaf = "fx_leaf_";
    public const string Glow = "fx_glow";

    public static string Cage(BallColor code, int set, int frame) => $"anim_{code}_{set}_{frame}";

    // Every board ball carries the cage frames of every colour: named once per colour, not once per ball.
    private static readonly ConcurrentDictionary<BallColor, string[][]> CageNames = new();

    public static List<List<string>> CageSets(BallColor code) =>
        [.. CageNames.GetOrAdd(code, NameCageSets).Select(set => set.ToList())];

    private static string[][] NameCageSets(BallColor code)
    {
        int sets = code == BallColor.animal ? 1 : CageSetLengths.Length;
        return [.. Enumerable.Range(0, sets).Select(s => Enumerable.Range(0, CageSetLengths[s]).Select(f => Cage(code, s, f)).ToArray())];
    }

    public static List<string> Named(string prefix, int count) => [.. Enumerable.Range(0, count).Select(f => prefix + f)];
}
