/*
 * Classifies ball codes by numeric range and maps composite codes to their colours through two
 * tables built when the type is initialised. Base colours are 1 to 5, and each family of five
 * repeats them in the same order, so a code's offset in its family gives its colour. The range
 * tests and the family starts are written separately, so renumbering a family means changing both,
 * together with the enum.
 */
namespace BubbleForest.Board;

// Colour predicates and maps over ball codes.
public static class BallCodes
{
    // First code of every family that is stored as its base colour, by position in the family.
    private static readonly int[] FamiliesOfFive = [8, 23, 28, 43, 48, 53, 58, 63, 68, 74];

    /// <summary>
    /// Static fields are initialised in textual order and the builder reads FamiliesOfFive, so that
    /// array has to stay declared above this one.
    /// </summary>
    public static readonly IReadOnlyDictionary<BallColor, BallColor> Dictionary = BuildBaseColorMap();

    /// <summary>
    /// Lookups hand out the stored arrays themselves, so treat a pair as read-only.
    /// </summary>
    public static readonly IReadOnlyDictionary<BallColor, BallColor[]> TwoColorDictionary = BuildTwoColorMap();

    /// <summary>
    /// Gives none for a code without one single colour, two-colour codes included; StoredCode
    /// relies on that to leave such codes alone.
    /// </summary>
    public static BallColor GetBaseColor(BallColor code)
    {
        if (IsBaseColor(code))
        {
            return code;
        }
        return Dictionary.TryGetValue(code, out var baseColor) ? baseColor : BallColor.none;
    }

    public static bool IsBaseColor(BallColor code) => Within(code, 1, 5);

    public static bool IsAnimalColorBall(BallColor code) => Within(code, 8, 12);

    public static bool IsMinusBall(BallColor code) => Within(code, 23, 27);

    public static bool IsCloseBall(BallColor code) => Within(code, 28, 32);

    /// <summary>
    /// Ten codes wide, one for each pair in TwoColorDictionary, where the other families have five.
    /// </summary>
    public static bool IsTwoColor(BallColor code) => Within(code, 33, 42);

    public static bool IsAddBall(BallColor code) => Within(code, 43, 47);

    public static bool IsChainBall(BallColor code) => Within(code, 48, 52);

    public static bool IsLockBall(BallColor code) => Within(code, 53, 57);

    public static bool IsCloudBall(BallColor code) => Within(code, 58, 62);

    public static bool IsOpenBall(BallColor code) => Within(code, 63, 67);

    public static bool IsGlassBall(BallColor code) => Within(code, 68, 72);

    public static bool IsAddMinusSwitchBall(BallColor code) => Within(code, 74, 78);

    /// <summary>
    /// A code that is not a pair yields none twice instead of throwing.
    /// </summary>
    public static void GetTwoColor(BallColor code, out BallColor first, out BallColor second)
    {
        if (TwoColorDictionary.TryGetValue(code, out var pair))
        {
            first = pair[0];
            second = pair[1];
            return;
        }
        first = BallColor.none;
        second = BallColor.none;
    }

    private static bool Within(BallColor code, int first, int last) => (int)code >= first && (int)code <= last;

    private static Dictionary<BallColor, BallColor> BuildBaseColorMap()
    {
        var map = new Dictionary<BallColor, BallColor>();
        foreach (int start in FamiliesOfFive)
        {
            for (int k = 0; k < 5; k++)
            {
                // In the family that starts at 23, code 23 maps to 1 and code 27 to 5.
                map[(BallColor)(start + k)] = (BallColor)(k + 1);
            }
        }
        return map;
    }

    // The ten unordered pairs of distinct base colours, lower colour first.
    private static Dictionary<BallColor, BallColor[]> BuildTwoColorMap()
    {
        var map = new Dictionary<BallColor, BallColor[]>();
        // Codes are handed out in a row from blueGreen: (1,2), (1,3), (1,4), (1,5), (2,3) and so
        // on to (4,5). The enum has to list the pairs in this order, and their span has to match
        // IsTwoColor.
        int code = (int)BallColor.blueGreen;
        for (int first = 1; first <= 5; first++)
        {
            for (int second = first + 1; second <= 5; second++)
            {
                map[(BallColor)code++] = [(BallColor)first, (BallColor)second];
            }
        }
        return map;
    }
}
