/*
 * Checks the words shown to the player for each way a JSON store can open. Each case writes a real
 * file, or none, into its own temporary folder, opens a store over it and compares the notice with
 * an expected fragment.
 */
namespace BubbleForest.Tests.Progress;

using BubbleForest.Engine.Storage;
using BubbleForest.Progress;

public sealed class StoreNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each data row, so no row sees the file of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("bf-notice").FullName;

    /// <summary>
    /// This property hides System.IO.File inside the class, which is why the write below spells out
    /// the full name.
    /// </summary>
    private string File => Path.Combine(folder, JsonFileStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Each way a store can come up: its file (null for none), and what the player must be told.
    [Theory]
    [InlineData(null, false, null)]
    [InlineData("{\"Gems\": {\"int\": 5}}", false, null)]
    [InlineData("{\"Gems\": {\"int\": 5}}", true, "will not be saved")]
    [InlineData("not json", false, "play starts afresh")]
    [InlineData("{\"Gems\": {\"int\": 5}, \"Lifes\": [1]}", false, "left out")]
    public void The_screen_says_what_a_store_that_lost_or_will_not_keep_progress_means(string? contents, bool unreadable, string? told)
    {
        if (contents is not null)
        {
            System.IO.File.WriteAllText(File, contents);
        }
        // Throwing from the open callback imitates a file that exists but may not be read, without
        // touching real permissions.
        Func<string, Stream> open = unreadable
            ? _ => throw new UnauthorizedAccessException("Access to the path is denied.")
            : path => new FileStream(path, FileMode.Open, FileAccess.Read);

        string? words = StoreNotice.For(new JsonFileStore(File, null, open));

        if (told is null)
        {
            Assert.Null(words);
        }
        else
        {
            Assert.Contains(told, words);
        }
    }
}
