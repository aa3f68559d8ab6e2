/*
 * Puts unreadable content, odd file system entries and oversized files where the store expects its
 * file, and checks that they are moved aside unchanged and reported. The two theories take their
 * cases from UnreadableContent and Makers, then share the fixture's check that a fresh store
 * starts and saves. Content is compared byte by byte, but links, pipes and huge files only through
 * Fingerprint. Two further tests pin the size cap, once by file length and once by the number of
 * bytes read.
 */
namespace BubbleForest.Engine.Tests.Storage;

using System.Diagnostics;
using System.Text;
using BubbleForest.Engine.Storage;

public sealed class StoreDamageTests : StoreFixture
{
    /// <summary>
    /// Keyed by description, so the theory passes a plain string and looks the action up. The
    /// largest size, 3L &lt;&lt; 30, is 3,221,225,472 bytes, past the range of an int, hence the
    /// long literal.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Makers = new()
    {
        ["a link to /dev/zero"] = path => File.CreateSymbolicLink(path, "/dev/zero"),
        ["a named pipe"] = MakePipe,
        ["a link to nothing"] = path => File.CreateSymbolicLink(path, path + ".gone"),
        ["a link to itself"] = path => File.CreateSymbolicLink(path, path),
        ["a sparse file one byte past the cap"] = path => MakeSparse(path, JsonFileStore.MaxFileBytes + 1L),
        ["a sparse file of 3 GB"] = path => MakeSparse(path, 3L << 30),
    };

    public static TheoryData<string, byte[]> UnreadableContent => new()
    {
        { "a byte that is not UTF-8 in a value", Bytes("{\"DateOfExit\": {\"string\": \"ab", new byte[] { 0xFF }, "\"}}") },
        { "a cut-off UTF-8 sequence in a key", Bytes("{\"Gem", new byte[] { 0xC3 }, "\": {\"int\": 25}}") },
        { "an overlong UTF-8 encoding", Bytes("{\"Gems\": {\"string\": \"", new byte[] { 0xC0, 0xAF }, "\"}}") },
        { "a surrogate encoded as UTF-8", Bytes("{\"Gems\": {\"string\": \"", new byte[] { 0xED, 0xA0, 0x80 }, "\"}}") },
        { "half a character escaped in a value", Bytes("{\"DateOfExit\": {\"string\": \"\\udc00\"}}") },
        { "half a character escaped in a key", Bytes("{\"Gems\\ud800\": {\"int\": 25}}") },
        { "half a character escaped as a float's name", Bytes("{\"Volume\": {\"float\": \"\\udc00\"}}") },
        { "nesting deeper than the reader goes", Bytes("{\"Gems\": " + new string('[', 100_000) + new string(']', 100_000) + "}") },
    };

    public static TheoryData<string> UnusualEntries => new(Makers.Keys);

    [Theory]
    [MemberData(nameof(UnreadableContent))]
    public void Content_that_cannot_be_read_is_set_aside_byte_for_byte_and_reported_once(string what, byte[] content)
    {
        File.WriteAllBytes(StorePath, content);

        var store = Open();

        Assert.False(store.HasKey("Gems"), what);
        AssertSetAsideAndStartedAfresh(store, File.ReadAllBytes, content);
    }

    [Theory]
    [MemberData(nameof(UnusualEntries))]
    public void What_is_not_an_ordinary_file_of_a_sane_size_is_set_aside_unopened(string what)
    {
        Makers[what](StorePath);
        // Taken before the store opens, because opening moves the entry away from this path.
        object before = Fingerprint(StorePath);

        var store = Open();

        Assert.Contains("could not be read", store.LoadProblem);
        // A moved link keeps its target text, so even the link to itself compares equal after the
        // move, though it then points at the old path.
        AssertSetAsideAndStartedAfresh(store, Fingerprint, before);
    }

    [Fact]
    public void A_store_of_exactly_the_cap_loads_and_one_byte_more_is_set_aside()
    {
        // The padding is spaces after the closing brace, which JSON allows, so only the length
        // differs between the two halves of the test.
        byte[] atCap = Padded("{\"Gems\": {\"int\": 25}}", JsonFileStore.MaxFileBytes);
        File.WriteAllBytes(StorePath, atCap);
        Assert.Equal(25, Open().GetInt("Gems"));
        // The shared check below expects exactly one report, so the load at the cap must have
        // added none.
        Assert.Empty(Reports);

        byte[] pastCap = Padded("{\"Gems\": {\"int\": 25}}", JsonFileStore.MaxFileBytes + 1);
        File.WriteAllBytes(StorePath, pastCap);
        var store = Open();

        Assert.Contains("larger than 16 MB", store.LoadProblem);
        AssertSetAsideAndStartedAfresh(store, File.ReadAllBytes, pastCap);
    }

    [Fact]
    public void A_file_that_grows_while_it_is_read_is_read_no_further_than_the_cap()
    {
        File.WriteAllText(StorePath, "{\"Gems\": {\"int\": 25}}");
        var endless = new EndlessStream();

        // The file on disk is tiny and passes a check of its length; only a limit kept during
        // reading can stop this stream.
        var store = new JsonFileStore(StorePath, Reports.Add, _ => endless);

        // One byte past the cap has to be read, as it alone tells a file that is too long from one
        // exactly at the cap.
        Assert.Equal(JsonFileStore.MaxFileBytes + 1L, endless.BytesRead);
        Assert.Contains("larger than 16 MB", store.LoadProblem);
        Assert.False(store.HasKey("Gems"));
    }

    /// <summary>
    /// Joins text, encoded as UTF-8, with raw byte arrays that no string could produce. A part of
    /// any other type fails the cast.
    /// </summary>
    private static byte[] Bytes(params object[] parts) =>
        [.. parts.SelectMany(p => p is string s ? Encoding.UTF8.GetBytes(s) : (byte[])p)];

    /// <summary>
    /// Counts characters as bytes, so the JSON must be plain ASCII and no longer than the wanted
    /// length; a negative count makes Repeat throw.
    /// </summary>
    private static byte[] Padded(string json, int length) =>
        [.. Encoding.UTF8.GetBytes(json), .. Enumerable.Repeat((byte)' ', length - json.Length)];

    // A link is kept as the link itself; anything else by its size, as reading it is what must not happen.
    private static object Fingerprint(string path)
    {
        var entry = new FileInfo(path);
        return entry.LinkTarget ?? (object)entry.Length;
    }

    /// <summary>
    /// Waits for mkfifo and checks its status, so a pipe that was not made fails here and not in a
    /// later assertion.
    /// </summary>
    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>
    /// SetLength grows the file without writing its content, so where the file system supports
    /// sparse files even 3 GB takes little disk space.
    /// </summary>
    private static void MakeSparse(string path, long length)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.SetLength(length);
    }
}
