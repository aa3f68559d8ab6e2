/*
 * Turns the store's typed values into JSON bytes and back. Write emits the entries in key order
 * and hands each to WriteValue, which picks the member name by kind. Read checks the whole text
 * first, then passes each entry through TryReadValue, TryReadMember and TryReadFloat. A fault in
 * the text itself ends the read with a JsonException, while an entry of the wrong shape only lands
 * in the skipped list.
 */
namespace BubbleForest.Engine.Storage;

using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

/// <summary>
/// The store file: one JSON object, each key mapping to an object with exactly one member "int", "float" or
/// "string". Floats are written in their shortest round-trip form; the non-finite ones, which JSON numbers
/// cannot hold, as the strings "NaN", "Infinity" and "-Infinity".
/// </summary>
internal static class PrefsFileFormat
{
    private const string IntMember = "int";
    private const string FloatMember = "float";
    private const string StringMember = "string";

    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    public static byte[] Write(IReadOnlyDictionary<string, StoredValue> values)
    {
        // Ordinal key order makes the bytes depend on the contents alone, not on insertion order
        // or culture. The writer is disposed before the buffer is copied, because disposing
        // flushes what it still holds.
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                WriteValue(writer, value);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter writer, StoredValue value)
    {
        switch (value.Kind)
        {
            case StoredKind.Int:
                writer.WriteNumber(IntMember, value.Int);
                break;
            // The guard must come before the plain Float case, which then sees only NaN and the
            // infinities. The invariant culture keeps the decimal point a dot, as JSON requires:
            // 0.5 is written as 0.5, never 0,5.
            case StoredKind.Float when float.IsFinite(value.Float):
                writer.WritePropertyName(FloatMember);
                writer.WriteRawValue(value.Float.ToString("R", CultureInfo.InvariantCulture));
                break;
            case StoredKind.Float:
                writer.WriteString(FloatMember, value.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteString(StringMember, value.String);
                break;
        }
    }

    /// <summary>
    /// Reads a whole file. Throws <see cref="JsonException"/> when it is not one JSON object of UTF-8 text;
    /// entries of the wrong shape inside a good object are left out and named in <paramref name="skipped"/>.
    /// </summary>
    public static Dictionary<string, StoredValue> Read(ReadOnlyMemory<byte> bytes, List<string> skipped)
    {
        var text = WithoutByteOrderMark(bytes);
        if (!Utf8.IsValid(text.Span))
        {
            throw new JsonException("it is not UTF-8 text");
        }
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"the top level is {document.RootElement.ValueKind}, not an object");
        }
        var values = new Dictionary<string, StoredValue>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // A half-character escape in a key throws and so rejects the whole file; it is not
            // added to the skipped list.
            string key = Unescaped(() => entry.Name);
            if (TryReadValue(entry.Value, out var value))
            {
                // When a key is repeated, the last readable entry wins: int 1 followed by int 2
                // gives 2.
                values[key] = value;
            }
            else
            {
                skipped.Add(key);
            }
        }
        return values;
    }

    /// <summary>
    /// The JSON parser rejects a leading byte order mark, so its three bytes are sliced off without
    /// copying the rest.
    /// </summary>
    private static ReadOnlyMemory<byte> WithoutByteOrderMark(ReadOnlyMemory<byte> bytes) =>
        bytes.Span.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;

    // An escape such as \udc00 is valid JSON but names half a character, which no string can hold.
    private static string Unescaped(Func<string?> read)
    {
        try
        {
            return read()!;
        }
        catch (InvalidOperationException e)
        {
            throw new JsonException("it has an escape that is half of a character", e);
        }
    }

    /// <summary>
    /// Accepts an object with exactly one member: an empty one fails the first MoveNext, and one
    /// with both int and float succeeds at the second and is refused.
    /// </summary>
    private static bool TryReadValue(JsonElement element, out StoredValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object)
        {
            return false;
        }
        using var members = element.EnumerateObject();
        if (!members.MoveNext())
        {
            return false;
        }
        var member = members.Current;
        return !members.MoveNext() && TryReadMember(member, out value);
    }

    private static bool TryReadMember(JsonProperty member, out StoredValue value)
    {
        value = default;
        var v = member.Value;
        switch (member.Name)
        {
            // A number that is not a 32-bit integer, such as 1.5 or 3000000000, fails the guard
            // and falls to the default, so the entry is skipped rather than rounded.
            case IntMember when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i):
                value = StoredValue.Of(i);
                return true;
            case FloatMember when TryReadFloat(v, out float f):
                value = StoredValue.Of(f);
                return true;
            case StringMember when v.ValueKind == JsonValueKind.String:
                value = StoredValue.Of(Unescaped(v.GetString));
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadFloat(JsonElement v, out float f)
    {
        f = 0f;
        // A number too large for a float, such as 1e39, parses to infinity and is refused by the
        // finite check. Text counts only in the three spellings Write produces, so "1.5" in quotes
        // is refused.
        return v.ValueKind switch
        {
            JsonValueKind.Number => float.TryParse(v.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out f)
                && float.IsFinite(f),
            JsonValueKind.String => Unescaped(v.GetString) is "NaN" or "Infinity" or "-Infinity"
                && float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f),
            _ => false,
        };
    }
}
