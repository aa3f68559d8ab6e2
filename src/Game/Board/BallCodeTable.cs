/*
 * Turns a level code into a BallSetup by testing the codes that involve chance first, then passing
 * the rest through two fixed maps, StoredCode and KindOf. Random colours are drawn by key from a
 * dictionary, taken either from the level's file colours or from the colours in play. The caller
 * gets a plain value, and nothing is written to a ball here.
 */
namespace BubbleForest.Board;

using BubbleForest.Engine.Randomness;
using static BallCodes;

// Turns a level code into the stored code and flags of a new ball, drawing the random parts.
public static class BallCodeTable
{
    public static BallSetup Resolve(LevelRun run, BallColor code, bool newball)
    {
        if (code == BallColor.change)
        {
            return new BallSetup(RandomColor(run.Parameters.FileColors), BallKind.Change);
        }
        if (code == BallColor.random)
        {
            return new BallSetup(RandomColorForNewBall(run, newball), BallKind.None);
        }
        if (IsAddMinusSwitchBall(code))
        {
            // The colour is fixed by the code and only the sign is drawn, so 76 gives colour 3
            // with AddMinusSwitch plus either Minus or Add.
            var sign = Rng.Value <= 0.5f ? BallKind.Minus : BallKind.Add;
            return new BallSetup(GetBaseColor(code), BallKind.AddMinusSwitch | sign);
        }
        if (code == BallColor.killMetalSwitch)
        {
            return new BallSetup(Rng.Value > 0.5f ? BallColor.kill : BallColor.metal, BallKind.KillMetalSwitch);
        }
        return new BallSetup(StoredCode(code), KindOf(code));
    }

    public static BallColor RandomColor(IReadOnlyDictionary<int, BallColor> colors)
    {
        if (colors.Count == 0)
        {
            return BallColor.blue;
        }
        // Keys are expected to run from 0 without gaps; a drawn key that is missing gives blue.
        return colors.TryGetValue(Rng.Range(0, colors.Count), out var color) ? color : BallColor.blue;
    }

    // Launcher balls follow the board while playing; board balls follow the level.
    private static BallColor RandomColorForNewBall(LevelRun run, bool newball)
    {
        if (newball && run.Colors.InPlay.Count > 0 && run.Status == GameState.Playing)
        {
            // The count tested above was taken before this call, so RandomColor's own empty check
            // still matters.
            BoardColors.GetColorsInGame(run);
            return RandomColor(run.Colors.InPlay);
        }
        return RandomColor(run.Parameters.FileColors);
    }

    private static BallColor StoredCode(BallColor code)
    {
        // Close, open and animal codes are kept because BallLook reads the family back from the
        // code. Others shrink to their colour, 45 to 3 for example, and survive only as a flag.
        // Two-colour codes have no base colour, so they stay whole.
        bool keepsCode = IsCloseBall(code) || IsOpenBall(code) || IsAnimalColorBall(code);
        return keepsCode || GetBaseColor(code) == BallColor.none ? code : GetBaseColor(code);
    }

    /// <summary>
    /// The ranges do not overlap, so the order of the arms is free. Open and close share one flag;
    /// the kept code tells them apart.
    /// </summary>
    private static BallKind KindOf(BallColor code) => code switch
    {
        _ when IsMinusBall(code) => BallKind.Minus,
        _ when IsCloseBall(code) || IsOpenBall(code) => BallKind.Close,
        _ when IsTwoColor(code) => BallKind.TwoColor,
        _ when IsAddBall(code) => BallKind.Add,
        _ when IsChainBall(code) => BallKind.Chain,
        _ when IsLockBall(code) => BallKind.LockCore,
        _ when IsCloudBall(code) => BallKind.Cloud,
        _ when IsGlassBall(code) => BallKind.Glass,
        _ => BallKind.None,
    };
}
