namespace BubbleForest.Scripting;

using System.Globalization;

// One line of a headless play script.
public sealed record ScriptCommand(int Line, string Verb, float[] Args)
{
    // An hour of game time is far past any level's end; more is a typo that would keep a run busy for ages.
    public const float MaxWaitSeconds = 3600f;

    // The boost a `boost` or `give` line names, before its numbers.
    public string? Name { get; init; }

    private static readonly HashSet<string> NamedVerbs = ["boost", "give"];

    // Verbs of the whole game rather than one level; they take the rest of the line as their name.
    public static readonly HashSet<string> TextVerbs = ["press", "until-scene", "until-shown"];

    public static readonly HashSet<string> AppVerbs = ["press", "until-scene", "until-shown", "back", "clock", "tap-level", "tap-gift", "quit", "dump", "watch", "close-video", "background"];

    private static readonly Dictionary<string, int> Arity = new()
    {
        ["shoot"] = 1,
        ["aim"] = 1,
        ["shoot-at"] = 2,
        ["load"] = 1,
        ["switch"] = 0,
        ["wait"] = 1,
        ["boost"] = 1,
        ["give"] = 2,
        ["close"] = 0,
        ["help"] = 0,
        ["back"] = 0,
        ["clock"] = 1,
        ["tap-level"] = 1,
        ["tap-gift"] = 1,
        ["quit"] = 0,
        ["dump"] = 0,
        ["watch"] = 0,
        ["close-video"] = 0,
        ["background"] = 0,
    };

    public bool IsAppVerb => AppVerbs.Contains(Verb);

    // The commands of a script, or the first line that is not one.
    public static (List<ScriptCommand> Commands, string? Error) Parse(IEnumerable<string> lines)
    {
        var commands = new List<ScriptCommand>();
        int number = 0;
        foreach (var raw in lines)
        {
            var (command, error) = ParseLine(++number, raw);
            if (error is not null)
            {
                return (commands, error);
            }
            if (command is not null)
            {
                commands.Add(command);
            }
        }
        return (commands, null);
    }

    // One line: its command, nothing for a blank line or a comment, or why it is not one.
    public static (ScriptCommand? Command, string? Error) ParseLine(int number, string raw)
    {
        var text = raw.Trim();
        if (text.Length == 0 || text.StartsWith('#'))
        {
            return (null, null);
        }
        var parts = text.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (TextVerbs.Contains(parts[0]))
        {
            return parts.Length > 1
                ? (new ScriptCommand(number, parts[0], []) { Name = text[parts[0].Length..].Trim() }, null)
                : (null, $"line {number}: '{parts[0]}' needs a name");
        }
        if (!Arity.TryGetValue(parts[0], out int arity))
        {
            return (null, $"line {number}: unknown command '{parts[0]}'");
        }
        int names = NamedVerbs.Contains(parts[0]) ? 1 : 0;
        var args = new float[arity - names];
        if (parts.Length - 1 != arity || names == 1 && !ScriptBoosts.ByName.ContainsKey(parts[1])
            || !ReadArgs(parts[0], parts.AsSpan(1 + names), args))
        {
            return (null, $"line {number}: bad arguments for '{parts[0]}': '{text}'");
        }
        if (parts[0] == "wait" && args[0] > MaxWaitSeconds)
        {
            return (null, $"line {number}: wait is at most {MaxWaitSeconds} seconds, not {parts[1]}");
        }
        return (new ScriptCommand(number, parts[0], args) { Name = names == 1 ? parts[1] : null }, null);
    }

    private static bool ReadArgs(string verb, ReadOnlySpan<string> parts, float[] args)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            bool whole = verb is "shoot-at" or "load" or "give" or "tap-level" or "tap-gift";
            if (whole)
            {
                if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) || n < 0)
                {
                    return false;
                }
                args[i] = n;
            }
            else if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out args[i]) || !float.IsFinite(args[i]))
            {
                return false;
            }
        }
        return verb is not ("wait" or "clock") || args[0] >= 0;
    }
}
