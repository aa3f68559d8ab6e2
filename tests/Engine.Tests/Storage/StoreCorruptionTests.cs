/*
 * Damages a serialized save one byte at a time and checks that the store either loads the result
 * or sets the file aside, without throwing. Played is serialized once into Saved, and Corruptions
 * draws pairs of offset and replacement byte from it. Each case writes its damaged copy, opens it
 * and reads the played keys by kind before it compares the store's state with its reports.
 */
namespace BubbleForest.Engine.Tests.Storage;

using BubbleForest.Engine.Storage;

public sealed class StoreCorruptionTests : StoreFixture
{
    private const int Cases = 200;

    /// <summary>A store as the game leaves it after a few levels, every kind of value in it.</summary>
    private static readonly Dictionary<string, StoredValue> Played = new()
    {
        ["Lauched"] = StoredValue.Of(1),
        ["Gems"] = StoredValue.Of(480),
        ["Lifes"] = StoredValue.Of(5),
        ["OpenLevel"] = StoredValue.Of(13),
        ["Level.012.StarsCount"] = StoredValue.Of(3),
        ["LevelFail12"] = StoredValue.Of(2),
        ["Score12"] = StoredValue.Of(48_350),
        ["RestLifeTimer"] = StoredValue.Of(713.25f),
        ["Volume"] = StoredValue.Of(float.NaN),
        ["DateOfExit"] = StoredValue.Of("12/18/2026 1:05:07 PM"),
        ["FirstIn"] = StoredValue.Of("1797591907000"),
        ["Version"] = StoredValue.Of("1.4.2 松鼠"),
    };

    /// <summary>
    /// Must stay below Played: static initializers run in textual order, so above it this would
    /// pass null to Write.
    /// </summary>
    private static readonly byte[] Saved = PrefsFileFormat.Write(Played);

    /// <summary>One byte of the save replaced by another, at places and values drawn from a fixed seed.</summary>
    public static TheoryData<int, byte> Corruptions()
    {
        var random = new Random(20261218);
        var cases = new TheoryData<int, byte>();
        for (int i = 0; i < Cases; i++)
        {
            int at = random.Next(Saved.Length);
            // Adding 1 to 255 modulo 256 cannot give the same byte back: 250 + 10 wraps to 4,
            // while 256, which would change nothing, is excluded by Next.
            cases.Add(at, (byte)((Saved[at] + random.Next(1, 256)) % 256));
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Corruptions))]
    public void A_save_with_one_byte_changed_loads_or_is_set_aside_and_never_throws(int at, byte value)
    {
        // Saved is shared by the cases, so the damage goes into a copy.
        byte[] corrupted = [.. Saved];
        corrupted[at] = value;
        File.WriteAllBytes(StorePath, corrupted);

        var store = Open();
        ReadEveryKey(store);

        // Looked at before the Save below, which puts a file back at this path.
        bool setAside = !File.Exists(StorePath);
        Assert.Equal(setAside, store.StartedEmpty);
        if (store.SetAsidePath is { } kept)
        {
            Assert.Equal(corrupted, File.ReadAllBytes(kept));
        }
        Assert.Equal(store.SetAsidePath is null, Reports.Count == 0);
        Assert.False(store.IsReadOnly);
        Assert.True(store.Save());
        Assert.Equal(Reports.Count, Reports.Distinct().Count());
    }

    private static void ReadEveryKey(JsonFileStore store)
    {
        foreach (var (key, value) in Played)
        {
            _ = value.Kind switch
            {
                StoredKind.Int => (object)store.GetInt(key),
                StoredKind.Float => store.GetFloat(key),
                _ => store.GetString(key),
            };
        }
    }
}
