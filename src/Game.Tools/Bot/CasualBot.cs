namespace BubbleForest.Bot;

// Plays as a person does: it sees the straight shots and those off one wall, takes the one that pops and drops
// the most now with either waiting ball, and releases it a little off, by a normally spread error.
public sealed class CasualBot(AimError aim) : IBot
{
    public const string Name = "casual";

    public const double DefaultSigmaDegrees = 1.5;

    public const int MostBounces = 1;

    private const int ReaimTries = 5;

    private readonly SweptCells sweep = new(MostBounces);

    public BotShot? Choose(bool maySwitch)
    {
        var cells = sweep.Now();
        if (cells.Count == 0)
        {
            return null;
        }
        var board = BoardModel.Capture();
        var shot = ShotPicker.Choose(cells, maySwitch, (cell, colour) => CasualValue.Of(ShotForecast.Of(board, cell, colour)));
        if (shot is not { SwitchFirst: false } aimed)
        {
            return shot;
        }
        return aimed with { Degrees = Released(aimed.Degrees) };
    }

    // The aim a little off; a release that would not fire (no free cell that way) is aimed again, as a person
    // would, and after a few such the meant angle itself, which fires.
    private float Released(float meant)
    {
        for (int tries = 0; tries < ReaimTries; tries++)
        {
            // Never flatter than the sweep's own widest angles.
            float degrees = Math.Clamp(meant + aim.Next(), AimSweep.Angles[0], AimSweep.Angles[^1]);
            if (AimSweep.Reaches(degrees))
            {
                return degrees;
            }
        }
        return meant;
    }
}
