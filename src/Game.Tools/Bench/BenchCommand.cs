/*
 * Reads the options, runs the wanted benches one after another and writes one report to stdout, as
 * text or JSON. The options are checked in full before the first bench starts, so a bad one
 * returns 2 with a message on stderr and nothing measured.
 */
namespace BubbleForest.Bench;

// `bench [--json] [--only frames|collections|bot]`: headless measurements on fixed levels and seeds.
public static class BenchCommand
{
    private static readonly string[] Sections = ["frames", "collections", "bot"];

    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr)
    {
        bool json = false;
        string? only = null;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--json":
                    json = true;
                    break;
                // A missing or unknown section name fails this guard and reaches the default case,
                // so `--only gpu` is reported as unknown option '--only'.
                case "--only" when i + 1 < args.Count && Sections.Contains(args[i + 1]):
                    only = args[++i];
                    break;
                default:
                    stderr.WriteLine($"bench: unknown option '{args[i]}' (known: --json, --only {string.Join('|', Sections)})");
                    return 2;
            }
        }
        var results = new BenchResults(
            Wanted(only, "frames") ? FrameBench.Run() : null,
            Wanted(only, "collections") ? CollectionBench.Run() : null,
            Wanted(only, "bot") ? BotBench.Run() : null);
        stdout.Write(json ? results.ToJson() + Environment.NewLine : results.ToText());
        return 0;
    }

    private static bool Wanted(string? only, string section) => only is null || only == section;
}
