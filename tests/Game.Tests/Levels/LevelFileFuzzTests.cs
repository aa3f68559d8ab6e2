namespace BubbleForest.Tests.Levels;

using System.Text.Json;
using BubbleForest.Headless;

// Damaged copies of real level files, one of each mode: every one either builds and takes a few shots to the
// dump, or is refused with one line naming what is wrong. Anything else (a crash, a level that stops taking
// input, a multi-line or unprintable message) is a fault.
public sealed class LevelFileFuzzTests : IDisposable
{
    private const string Shots = "shoot -40\nshoot 0\nshoot 35\n";

    private static readonly int[] Levels = [1, 40, 9, 6, 100];

    private readonly string folder = Directory.CreateTempSubdirectory("bf-fuzz").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<int, int> Cases()
    {
        var cases = new TheoryData<int, int>();
        foreach (int level in Levels)
        {
            for (int seed = 1; seed <= 12; seed++)
            {
                cases.Add(level, seed);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_level_file_plays_or_is_refused_with_one_clear_line(int level, int seed)
    {
        var mutator = new LevelMutator(level * 1000 + seed);
        string file = Path.Combine(folder, "level");
        File.WriteAllBytes(file, mutator.Mutate(WithoutTrailingEmptyRows(CommittedLevels.Text(level))));
        string script = Path.Combine(folder, "shots");
        File.WriteAllText(script, Shots);
        var (stdout, stderr) = (new StringWriter(), new StringWriter());

        int status = HeadlessCommand.Run(["--level-file", file, "--level-number", "1", "--script", script], stdout, stderr);

        string seen = $"level {level} ({mutator.Describe}) exited {status}: {stderr}";
        if (status == 0)
        {
            Assert.True(stderr.ToString() == "", seen);
            Assert.True(JsonDocument.Parse(stdout.ToString()).RootElement.TryGetProperty("board", out _), seen);
            return;
        }
        Assert.True(status == 2, seen);
        string line = stderr.ToString().TrimEnd('\n');
        Assert.True(line.StartsWith("headless: Level 1", StringComparison.Ordinal), seen);
        Assert.DoesNotContain(line, char.IsControl);
    }

    // The committed files pad their grids with empty rows to the full 70; without them a repeated row still
    // fits, and the damaged file gets as far as the board.
    private static string WithoutTrailingEmptyRows(string text)
    {
        var lines = text.TrimEnd('\n').Split('\n').ToList();
        while (lines.Count > 0 && lines[^1].Split(' ').All(cell => cell == "0"))
        {
            lines.RemoveAt(lines.Count - 1);
        }
        return string.Join('\n', lines) + "\n";
    }
}
