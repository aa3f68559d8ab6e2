/*
 * Turns the text of a play script into commands, one per line, and stops at the first bad line
 * with a message that names it. Parse looks the verb up in Arity, checks the word count and any
 * boost name, and leaves the numbers to ReadArgs. A new verb needs an entry in Arity, and one in
 * NamedVerbs if its first argument is a boost name.
 */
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

    /// <summary>
    /// Counts the words after the verb, a boost name included: "give" takes a name and one number,
    /// so 2. Verbs match by exact case.
    /// </summary>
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
    };

    // The commands of a script, or the first line that is not one.
    public static (List<ScriptCommand> Commands, string? Error) Parse(IEnumerable<string> lines)
    {
        // On an error the commands read so far are returned as well, so a caller has to look at
        // Error before running them.
        var commands = new List<ScriptCommand>();
        int number = 0;
        foreach (var raw in lines)
        {
            // Blank and comment lines count too, so the number in a message matches the line in
            // the script.
            number++;
            var text = raw.Trim();
            // A # opens a comment only at the start of a line; after a command it counts as an
            // argument.
            if (text.Length == 0 || text.StartsWith('#'))
            {
                continue;
            }
            var parts = text.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (!Arity.TryGetValue(parts[0], out int arity))
            {
                return (commands, $"line {number}: unknown command '{parts[0]}'");
            }
            int names = NamedVerbs.Contains(parts[0]) ? 1 : 0;
            // Holds the numbers alone: one for "give", none for "boost".
            var args = new float[arity - names];
            // The count is tested first, which makes parts[1] exist for the name test and gives
            // ReadArgs exactly as many words as args has places.
            if (parts.Length - 1 != arity || names == 1 && !ScriptBoosts.ByName.ContainsKey(parts[1])
                || !ReadArgs(parts[0], parts.AsSpan(1 + names), args))
            {
                return (commands, $"line {number}: bad arguments for '{parts[0]}': '{text}'");
            }
            if (parts[0] == "wait" && args[0] > MaxWaitSeconds)
            {
                return (commands, $"line {number}: wait is at most {MaxWaitSeconds} seconds, not {parts[1]}");
            }
            commands.Add(new ScriptCommand(number, parts[0], args) { Name = names == 1 ? parts[1] : null });
        }
        return (commands, null);
    }

    private static bool ReadArgs(string verb, ReadOnlySpan<string> parts, float[] args)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            // These verbs take whole numbers from zero up, so "1.5" and "-1" are refused; the
            // others take fractions and negative values.
            bool whole = verb is "shoot-at" or "load" or "give";
            if (whole)
            {
                if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) || n < 0)
                {
                    return false;
                }
                // A float holds whole numbers exactly only up to 16,777,216; larger ones may be
                // rounded.
                args[i] = n;
            }
            else if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out args[i]) || !float.IsFinite(args[i]))
            {
                // The parser accepts words such as "NaN" and "Infinity", so the finite test is
                // what turns them away.
                return false;
            }
        }
        // Time cannot run backwards, so "wait" alone among the fractional verbs refuses a negative
        // number. The verb is tested first because args may be empty for others.
        return verb != "wait" || args[0] >= 0;
    }
}
