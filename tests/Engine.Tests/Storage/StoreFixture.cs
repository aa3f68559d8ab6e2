namespace BubbleForest.Engine.Tests.Storage;

using BubbleForest.Engine.Storage;
using BubbleForest.Engine.Hosting;

/// <summary>A store file in a fresh folder, what the store reported about it, and a game whose wall clock a test may set.</summary>
public abstract class StoreFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected TempFolder Folder { get; } = new();

    protected List<string> Reports { get; } = new();

    protected string StorePath => Folder.File(JsonFileStore.FileName);

    public void Dispose()
    {
        Folder.Dispose();
    }

    protected JsonFileStore Open() => JsonFileStore.InDirectory(Folder.Path, Reports.Add);

    /// <summary>The damage rule: the file moved aside as it was, one report, and a fresh store that saves.</summary>
    protected void AssertSetAsideAndStartedAfresh(JsonFileStore store, Func<string, object> fingerprint, object before)
    {
        Assert.NotNull(store.SetAsidePath);
        Assert.Equal(before, fingerprint(store.SetAsidePath!));
        Assert.False(File.Exists(StorePath) || Directory.Exists(StorePath));
        Assert.Equal(store.LoadProblem, Assert.Single(Reports));
        Assert.True(store.StartedEmpty);
        Assert.False(store.IsReadOnly);
        store.SetInt("Gems", 3);
        Assert.True(store.Save());
        Assert.Equal(3, Open().GetInt("Gems"));
    }
}
