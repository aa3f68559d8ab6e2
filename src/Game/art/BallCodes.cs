/*
 * Builds one ordered list of names at type load and looks codes up in it, so a name's position is
 * its code. Inserting or reordering entries renumbers those after it.
 */
namespace BubbleForest.Art;

// The names of the ball codes 1..79 in code order; a ball picture is "ball_" + name.
internal static class BallCodes
{
    public const int Count = 79;

    public static readonly string[] ColorNames = ["Blue", "Green", "Red", "Violet", "Yellow"];

    public static readonly (int First, int Second)[] TwoColorPairs =
        [(0, 1), (0, 2), (0, 3), (0, 4), (1, 2), (1, 3), (1, 4), (2, 3), (2, 4), (3, 4)];

    /// <summary>
    /// Must stay below ColorNames and TwoColorPairs: static initializers run in textual order, and
    /// Build reads both.
    /// </summary>
    private static readonly string[] Names = Build();

    /// <summary>
    /// Codes start at 1, so 1 gives "blue"; 0 or 80 throws an index error.
    /// </summary>
    public static string Name(int code) => Names[code - 1];

    public static string SpriteName(int code) => "ball_" + Name(code);

    private static string[] Build()
    {
        var names = new List<string>();
        names.AddRange(ColorNames.Select(c => c.ToLowerInvariant()));
        names.Add("random");
        names.Add("animal");
        names.AddRange(ColorNames.Select(c => "animal" + c.ToLowerInvariant()));
        names.AddRange(["food", "boss", "kill", "ice", "metal", "line", "change", "color", "bomb", "up"]);
        Family(names, "minus");
        Family(names, "close");
        // Codes 33 to 42, only the second colour capitalised: pair (0, 1) becomes "blueGreen".
        names.AddRange(TwoColorPairs.Select(p => ColorNames[p.First].ToLowerInvariant() + ColorNames[p.Second]));
        Family(names, "add");
        Family(names, "chain");
        Family(names, "lock");
        Family(names, "cloud");
        Family(names, "open");
        Family(names, "glass");
        names.Add("dead");
        Family(names, "addMinusSwitch");
        names.Add("killMetalSwitch");
        return [.. names];
    }

    private static void Family(List<string> names, string prefix) => names.AddRange(ColorNames.Select(c => prefix + c));
}
