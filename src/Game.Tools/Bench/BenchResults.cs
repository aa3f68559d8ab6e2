/*
 * Holds the results of up to three benches and renders them in one of two ways. The JSON form
 * serializes the record itself, so a section not run appears as null, while the text form leaves
 * that section out. Headings take level, seed and run count from the bench classes' constants, not
 * from the stored results.
 */
namespace BubbleForest.Bench;

using System.Text;
using System.Text.Json;

// What one bench run measured, as a table for people or JSON for tools; a section not run is null.
public sealed record BenchResults(FramePhase[]? Frames, CollectionCounts? Collections, BotSpeed[]? Bot)
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    public string ToJson() => JsonSerializer.Serialize(this, JsonOptions);

    public string ToText()
    {
        var text = new StringBuilder();
        if (Frames is not null)
        {
            text.AppendLine($"Frames of level {FrameBench.Level} (seed {FrameBench.Seed}), game and render queue, no GPU:");
            // These column widths must match those of the row format below or the table goes out
            // of line; a negative width aligns left.
            text.AppendLine($"  {"state",-10} {"frames",7} {"p50 ms",8} {"p99 ms",8} {"bytes/frame",12}");
            foreach (var phase in Frames)
            {
                text.AppendLine($"  {phase.Name,-10} {phase.Frames,7} {phase.P50Ms,8:F3} {phase.P99Ms,8:F3} {phase.BytesPerFrame,12}");
            }
        }
        if (Collections is { } gc)
        {
            text.AppendLine($"A scripted minute of level {CollectionBench.Level}: {gc.Shots} shots in {gc.Frames} frames, "
                + $"{gc.Bytes} bytes allocated, collections gen0 {gc.Gen0}, gen1 {gc.Gen1}, gen2 {gc.Gen2}");
        }
        if (Bot is not null)
        {
            text.AppendLine($"Greedy bot, {BotBench.Runs} runs a level, one core:");
            foreach (var speed in Bot)
            {
                text.AppendLine($"  level {speed.Level,3} (mode {speed.Mode}): {speed.Shots,4} shots in {speed.Seconds,6:F2} s = {speed.ShotsPerSecond,6:F0} shots/s, {speed.BytesPerShot,8} bytes a shot, {speed.Gen0,3} gen0");
            }
            // The overall pace is total shots over total seconds, not the mean of the levels'
            // rates: 100 shots in 1 s and 100 in 4 s give 40 shots/s, not 62.5.
            int shots = Bot.Sum(s => s.Shots);
            double seconds = Bot.Sum(s => s.Seconds);
            text.AppendLine($"  all: {shots} shots in {seconds:F2} s = {(seconds <= 0 ? 0 : shots / seconds):F0} shots/s");
        }
        return text.ToString();
    }
}
