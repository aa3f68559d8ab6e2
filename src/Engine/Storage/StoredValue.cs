/*
 * Pairs a kind with one slot per type; the Of overloads fill the matching slot and leave the
 * others zero or null.
 */
namespace BubbleForest.Engine.Storage;

/// <summary>One typed value of the store.</summary>
public readonly record struct StoredValue(StoredKind Kind, int Int, float Float, string? String)
{
    public static StoredValue Of(int value) => new(StoredKind.Int, value, 0f, null);

    public static StoredValue Of(float value) => new(StoredKind.Float, 0, value, null);

    public static StoredValue Of(string value) => new(StoredKind.String, 0, 0f, value);
}
