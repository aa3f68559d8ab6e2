namespace BubbleForest.Tests.Bot;

using BubbleForest.Bot;

// Certification's children, played by a stand-in child: a shell loop that answers each level it is given
// as the game does (a summary line, then an empty line on the error stream), and dies on the levels told.
public sealed class CertifierTests
{
    private const string Child = """
        while read level; do
          case "$level" in
            2) echo "a note on level 2" >&2 ;;
            3) echo "boom on level 3" >&2; echo "and more" >&2; exit 7 ;;
            5) exit 9 ;;
          esac
          echo "{\"level\":$level,\"runs\":4,\"wins\":$level}"
          echo "" >&2
        done
        """;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public async Task A_child_that_dies_fails_the_level_it_was_playing_with_why_and_the_rest_are_still_played(int jobs)
    {
        string folder = Path.Combine(Path.GetTempPath(), "bf-certifier-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            int[] levels = [1, 2, 3, 4, 5, 6, 7];
            foreach (int level in levels.Where(l => l != 7))
            {
                File.WriteAllText(Path.Combine(folder, level.ToString()), "");
            }
            var certifier = new Certifier(new ChildCommand("/bin/sh", ["-c", Child, "child"]), folder, runs: 4, jobs, TextWriter.Null);

            var results = await certifier.RunAsync(levels);

            Assert.Equal(levels, results.Select(r => r.Level));
            Assert.Equal([null, null, "boom on level 3", null, "exit status 9", null, $"no level file '{Path.Combine(folder, "7")}'"], results.Select(r => r.Error));
            Assert.Equal([1, 2, 0, 4, 0, 6, 0], results.Select(r => r.Wins));
            Assert.All(results, r => Assert.Equal(4, r.Runs));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
