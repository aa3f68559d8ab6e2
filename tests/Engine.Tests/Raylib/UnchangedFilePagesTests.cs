/*
 * Checks which memory mappings are picked to be let go, from listings in the format of Linux
 * smaps, and that doing so leaves a process working. The Read helper turns lines into a stream for
 * the parser and returns pairs of start address and length. The last test uses no listing and
 * calls LetGo on the running process.
 */
namespace BubbleForest.Engine.Tests.Raylib;

using System.Runtime.CompilerServices;
using BubbleForest.Engine.Raylib;

public class UnchangedFilePagesTests
{
    private const string Head = "7f0000000000-7f0000004000";

    // Each mapping as smaps shows it, cut to the lines read; whether it may be let go.
    [Theory]
    [InlineData("r-xp 00000000 fe:00 331793   /usr/lib/libLLVM.so.1", "0", true)]
    [InlineData("r--s 00000000 fe:00 331793   /usr/share/dotnet/System.Private.CoreLib.dll", "0", true)]
    [InlineData("r-xs 00000000 00:01 2048     /memfd:doublemapper (deleted)", "0", false)]
    [InlineData("r--p 0677c000 fe:00 331793   /usr/lib/libLLVM.so.1", "8292", false)]
    [InlineData("rw-p 06f9a000 fe:00 331793   /usr/lib/libLLVM.so.1", "0", false)]
    [InlineData("rw-s 00000000 00:01 2048     /memfd:doublemapper (deleted)", "0", false)]
    [InlineData("rw-s 00000000 00:01 7        /SYSV00000000 (deleted)", "0", false)]
    [InlineData("rw-s 00000000 00:05 9        /dev/dri/renderD128", "0", false)]
    [InlineData("rw-p 00000000 00:01 2048     /memfd:doublemapper (deleted)", "0", false)]
    [InlineData("rw-p 00000000 00:00 0        [heap]", "0", false)]
    [InlineData("r-xp 00000000 00:00 0        [vdso]", "0", false)]
    [InlineData("r--p 00000000 00:00 0 ", "0", false)]
    public void Only_unwritable_mappings_of_files_on_disk_without_a_private_copy_are_let_go(string mapping, string anonymousKb, bool letGo)
    {
        // The Anonymous count comes after the mapping's header, so a mapping can only be judged
        // once its details are read. It matters even for unwritable mappings: privately copied
        // pages, as in the row with 8292 kB, could not be read back from the file.
        string[] smaps = [$"{Head} {mapping}", "Size:                 16 kB", "Rss:                  16 kB", $"Anonymous:          {anonymousKb} kB", "VmFlags: rd ex mr mw me"];

        var ranges = Read(smaps);

        Assert.Equal(letGo ? [(0x7f0000000000L, 0x4000L)] : [], ranges);
    }

    [Fact]
    public void Mappings_are_told_apart_in_a_whole_listing()
    {
        string[] smaps =
        [
            "7f0000000000-7f0000001000 r--p 00000000 fe:00 1 /usr/lib/a.so", "Anonymous:             4 kB",
            "7f0000001000-7f0000003000 r-xp 00001000 fe:00 1 /usr/lib/a.so", "Anonymous:             0 kB",
            "7f0000003000-7f0000004000 rw-p 00003000 fe:00 1 /usr/lib/a.so", "Anonymous:             4 kB",
        ];

        // The first mapping has a private copy and the last is writable, which leaves the middle
        // one, 0x2000 bytes long. An Anonymous value credited to the wrong neighbour would change
        // this result.
        Assert.Equal([(0x7f0000001000L, 0x2000L)], Read(smaps));
    }

    // The map is read through a small buffer: a listing many times its size keeps every mapping, even one cut by a refill.
    [Fact]
    public void A_listing_larger_than_the_buffer_is_read_whole()
    {
        // Mapping i starts 0x2000 × i above the base and is 0x1000 long, so gaps separate the
        // ranges and each must come out on its own.
        var smaps = Enumerable.Range(0, 5000).SelectMany(i => new[]
        {
            $"{0x7f0000000000L + i * 0x2000L:x}-{0x7f0000000000L + i * 0x2000L + 0x1000L:x} r-xp 00000000 fe:00 1   /usr/lib/lib{i}.so",
            "Size:                  4 kB", "Rss:                   4 kB", "Anonymous:             0 kB", "VmFlags: rd ex mr mw me",
        }).ToArray();

        var ranges = Read(smaps);

        Assert.Equal(5000, ranges.Count);
        // The count alone would not show a damaged address, so the last range is compared in full.
        Assert.Equal((0x7f0000000000L + 4999 * 0x2000L, 0x1000L), ranges[^1]);
    }

    // Letting this very process's pages go must leave it whole: the runtime, its compiled code and the libraries run on.
    [Fact]
    public void The_process_runs_on_after_letting_its_pages_go()
    {
        // Run once beforehand, so its code is already compiled and in use when the pages go.
        var before = Work(41);

        new UnchangedFilePages().LetGo();

        Assert.Equal(before, Work(41));
        // A forced compacting collection makes the runtime work through its heap after the pages
        // have gone.
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        Assert.Equal("1,2,3", string.Join(',', Enumerable.Range(1, 3)));
    }

    private static List<(long, long)> Read(string[] smaps) =>
        [.. new UnchangedFilePages().Read(new MemoryStream(System.Text.Encoding.ASCII.GetBytes(string.Join('\n', smaps) + "\n")))];

    /// <summary>
    /// Kept as a real call by NoInlining. An int times a uint is computed as a long, so nothing
    /// overflows: 41 × 2654435761 ends in 201, the first item for seed 41.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string Work(int seed) =>
        string.Join(' ', Enumerable.Range(seed, 50).Select(i => (i * 2654435761u % 1000).ToString("D3", System.Globalization.CultureInfo.InvariantCulture)));
}
