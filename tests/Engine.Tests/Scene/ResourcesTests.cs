/*
 * Checks the two ways Resources supplies content: templates registered under a path and spawned by
 * Instantiate, and text files read from a content folder. Each test gets its own temporary folder,
 * which the host is given as its content root and Dispose deletes.
 */
namespace BubbleForest.Engine.Tests.Scene;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Scene;

public sealed class ResourcesTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("bf-content").FullName;

    /// <summary>
    /// Constructing the host is enough to set the root that the static Resources reads from, so the
    /// instance is not kept.
    /// </summary>
    public ResourcesTests() => _ = new HeadlessHost(contentRoot: content);

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void Templates_spawn_fresh_objects_under_a_parent()
    {
        Resources.RegisterTemplate("Prefabs/TargetStar", () => new GameObject("TargetStar") { Tag = "star" });
        var parent = new GameObject("board");

        var a = EngineObject.Instantiate("Prefabs/TargetStar", parent.Transform);
        var b = EngineObject.Instantiate("Prefabs/TargetStar");

        Assert.NotSame(a, b);
        Assert.Same(parent.Transform, a.Transform.Parent);
        Assert.Equal("star", b.Tag);
        Assert.Throws<ArgumentException>(() => EngineObject.Instantiate("Prefabs/Nothing"));
    }

    [Fact]
    public void Text_assets_are_read_by_path_and_may_not_leave_the_content_folder()
    {
        Directory.CreateDirectory(Path.Combine(content, "Levels"));
        File.WriteAllText(Path.Combine(content, "Levels", "12"), "MODE 0");

        Assert.Equal("MODE 0", Resources.LoadText("Levels/12"));
        // A missing file gives null, while a path that climbs out of the folder throws.
        Assert.Null(Resources.LoadText("Levels/13"));
        Assert.Throws<ArgumentException>(() => Resources.LoadText("../../etc/passwd"));
    }
}
