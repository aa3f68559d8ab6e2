namespace BubbleForest.Tests.Boot;

using System.Globalization;
using System.Text.Json;
using BubbleForest.Tests.Headless;

// A new player's first start killed at a seeded moment (during the splash's first saves, the level copy or home's
// grant), then started again: the grant and the level copy are whole, whenever the first try was cut.
public sealed class FirstStartKillTests : IDisposable
{
    private const int Kills = 12;

    // About a frame's worth of spinning, so a kill lands inside a frame's work rather than between frames.
    private const int MaxSpins = 4_000_000;

    private readonly string folder = Directory.CreateTempSubdirectory("first-start-kill").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string BuiltInLevels => Path.Combine(AppContext.BaseDirectory, "content", "Levels");

    [Fact]
    public void A_first_start_killed_anywhere_grants_and_copies_everything_on_the_next_start()
    {
        var random = new Random(20270105);
        for (int kill = 0; kill < Kills; kill++)
        {
            string start = Directory.CreateDirectory(Path.Combine(folder, kill.ToString(CultureInfo.InvariantCulture))).FullName;
            string data = Path.Combine(start, "data");
            // Half the moments fall in the level copy (its first 25 frames), the rest anywhere before home is up.
            int frames = kill % 2 == 0 ? random.Next(1, 25) : random.Next(1, 240);
            KillFirstStart(data, frames, random.Next(MaxSpins));

            var (code, output, errors) = AppRun.Run(start, "until-scene menu\ndump\n");

            Assert.True(code == 0, errors);
            var prefs = AppRun.LastState(output).GetProperty("prefs");
            string moment = $"killed after {frames} frames";
            Assert.True(Int(prefs, "Lifes") == 8 && Int(prefs, "Gems") == 25, $"{moment}: {prefs}");
            AssertVaultWhole(Path.Combine(data, "ballvault"), moment);
        }
    }

    private static void KillFirstStart(string data, int frames, int spins)
    {
        using var child = new GameChild(data);
        child.Send("wait " + (frames / 60f).ToString(CultureInfo.InvariantCulture));
        child.Dump();
        child.Send("wait 1");
        Thread.SpinWait(spins);
        child.Kill();
    }

    private static void AssertVaultWhole(string vault, string moment)
    {
        foreach (string line in File.ReadAllLines(Path.Combine(BuiltInLevels, "files.txt")).Where(l => l.Contains('|')))
        {
            string path = line.Split('|')[0];
            string copy = Path.Combine(vault, path);
            Assert.True(File.Exists(copy), $"{moment}: {path} is missing from the vault");
            Assert.True(File.ReadAllBytes(Path.Combine(BuiltInLevels, path)).SequenceEqual(File.ReadAllBytes(copy)), $"{moment}: {path} differs");
        }
        Assert.Empty(Directory.GetFiles(vault, "*.part-*", SearchOption.AllDirectories));
    }

    private static int Int(JsonElement prefs, string key) =>
        prefs.TryGetProperty(key, out var v) ? v.GetProperty("int").GetInt32() : 0;
}
