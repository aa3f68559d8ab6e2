/*
 * Condenses the runs of one level into a record that travels as one line of JSON. BotCommand
 * builds it with Of once the runs are played, or with Failed when they could not be, and prints
 * ToJson; Parse turns such a line back into a record. Bars and CasualBars judge a level by these
 * values and test Error first, since a failed summary holds no results.
 */
namespace BubbleForest.Bot;

using System.Text.Json;
using System.Text.Json.Serialization;

// What `headless --bot` prints for a level: the required averages, plus what the star bars and the
// calibration need (three-star runs, wins with a star earned, the earned scores, moves spent and shots of the wins).
public sealed record BotSummary
{
    public static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public int Level { get; init; }

    public int Mode { get; init; }

    public int Runs { get; init; }

    public int Wins { get; init; }

    public double WinRate { get; init; }

    public double AvgMovesLeft { get; init; }

    public double AvgScore { get; init; }

    public double AvgStars { get; init; }

    public double AvgShots { get; init; }

    /// <summary>
    /// Counts lost runs too, by their final stars; WinsWithEarnedStar looks at wins alone, by
    /// EarnedStars.
    /// </summary>
    public int ThreeStarRuns { get; init; }

    public int WinsWithEarnedStar { get; init; }

    /// <summary>
    /// WonScores, WonMoves and WonShots are each sorted on their own, so the same index need not
    /// mean the same run.
    /// </summary>
    public int[] WonScores { get; init; } = [];

    public int[] WonMoves { get; init; } = [];

    // The moves each run started with, and the shots each win took.
    public int Moves { get; init; }

    public int[] WonShots { get; init; } = [];

    /// <summary>
    /// Left out of the JSON when null, so a line without it parses back as a played level.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Error { get; init; }

    public static BotSummary Of(int level, int mode, IReadOnlyList<RunResult> runs)
    {
        var won = runs.Where(r => r.Won).ToList();
        return new BotSummary
        {
            Level = level,
            Mode = mode,
            Runs = runs.Count,
            Wins = won.Count,
            WinRate = Round((double)won.Count / runs.Count),
            AvgMovesLeft = Round(runs.Average(r => r.MovesLeft)),
            AvgScore = Round(runs.Average(r => r.Score)),
            AvgStars = Round(runs.Average(r => r.Stars)),
            AvgShots = Round(runs.Average(r => r.Shots)),
            ThreeStarRuns = runs.Count(r => r.Stars == 3),
            WinsWithEarnedStar = won.Count(r => r.EarnedStars >= 1),
            WonScores = won.Select(r => r.EarnedScore).Order().ToArray(),
            WonMoves = won.Select(r => r.MovesUsed).Order().ToArray(),
            Moves = runs.Count > 0 ? runs[0].MovesLeft + runs[0].MovesUsed : 0,
            WonShots = won.Select(r => r.Shots).Order().ToArray(),
        };
    }

    public static BotSummary Failed(int level, int runs, string error) => new() { Level = level, Runs = runs, Error = error };

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <summary>
    /// Null for malformed JSON, and also for the literal text null.
    /// </summary>
    public static BotSummary? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<BotSummary>(text, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Three decimals: 2 wins in 3 runs give 0.667.
    /// </summary>
    private static double Round(double value) => Math.Round(value, 3);
}
