/*
 * Turns the reply's bytes into a checked record in two steps, which RemoteConfig runs in order:
 * Decode undoes the byte shift, then Parse reads the JSON. Parse lets WrongMember check the types
 * before it takes any value. An absent member becomes null, and RemoteConfig.Apply then leaves
 * that key alone, except for the prompt type, which it stores as 0.
 */
namespace BubbleForest.Remote;

using System.Text;
using System.Text.Json;

/// <summary>
/// The configuration record the server sends, decoded and checked whole: a member of the wrong type spoils the
/// record, so nothing of a half-understood reply reaches the store. Members it does not know are ignored.
/// </summary>
public sealed record RemoteRecord
{
    public string? UpdatePackage { get; init; }
    public string? AdNetwork { get; init; }
    public int? UpdatePromptType { get; init; }
    public string? InterstitialId { get; init; }
    public string? ChartboostId { get; init; }
    public string? ChartboostSign { get; init; }

    public static string Decode(byte[] body, int shift)
    {
        var shifted = new byte[body.Length];
        for (int i = 0; i < body.Length; i++)
        {
            // The sum is an int and the cast keeps its low eight bits: with a shift of 7, byte 250
            // becomes 257 and then 1.
            shifted[i] = (byte)(body[i] + shift);
        }
        // Invalid UTF-8 turns into replacement characters instead of an exception, so judging the
        // text is left to Parse.
        return Encoding.UTF8.GetString(shifted);
    }

    /// <summary>The record, or why the text is not one.</summary>
    public static (RemoteRecord? Record, string? Error) Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            // This must come before any member lookup: TryGetProperty throws
            // InvalidOperationException on an array or a plain value, and the catch below takes
            // only JsonException.
            if (root.ValueKind != JsonValueKind.Object)
            {
                return (null, "the reply is not a JSON object");
            }
            if (WrongMember(root) is { } wrong)
            {
                return (null, wrong);
            }
            return (new RemoteRecord
            {
                UpdatePackage = Text(root, "n"),
                AdNetwork = Text(root, "ad"),
                UpdatePromptType = root.TryGetProperty("udtype", out var type) ? type.GetInt32() : null,
                InterstitialId = Text(root, "ad_id_i"),
                ChartboostId = Text(root, "cb_id_a"),
                ChartboostSign = Text(root, "cb_id_s"),
            }, null);
        }
        catch (JsonException error)
        {
            return (null, "the reply is not JSON: " + error.Message);
        }
    }

    /// <summary>
    /// Each name read through Text must be listed here, or a number under it would make GetString
    /// throw past the catch in Parse.
    /// </summary>
    private static readonly string[] TextMembers = ["n", "ad", "ad_id_i", "cb_id_a", "cb_id_s"];

    private static string? WrongMember(JsonElement root)
    {
        foreach (var name in TextMembers)
        {
            // An absent member passes, but an explicit null does not, since its kind is Null
            // rather than String.
            if (root.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.String)
            {
                return $"\"{name}\" is not a text";
            }
        }
        // Absent passes and so does 3, while "3", 3.5 and numbers beyond int fail. The kind is
        // tested first because TryGetInt32 throws on anything but a number.
        bool typeIsWhole = !root.TryGetProperty("udtype", out var type) || type.ValueKind == JsonValueKind.Number && type.TryGetInt32(out _);
        return typeIsWhole ? null : "\"udtype\" is not a whole number";
    }

    private static string? Text(JsonElement root, string name) => root.TryGetProperty(name, out var value) ? value.GetString() : null;
}
