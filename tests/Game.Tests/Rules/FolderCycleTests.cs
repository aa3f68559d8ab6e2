/*
 * Builds a FolderGraph from the parsed sources of each project and fails when its folders use one
 * another in a ring. A second test feeds the same graph four small made-up files, to show that a
 * ring is found and how it is worded.
 */
namespace BubbleForest.Tests.Rules;

// The folders of each project use one another in one direction only, so each can be read and changed from the
// bottom up.
public class FolderCycleTests
{
    [Theory]
    [InlineData("src/Game")]
    [InlineData("src/Game.Tools")]
    [InlineData("src/Desktop")]
    [InlineData("src/Engine")]
    [InlineData("src/Engine.Raylib")]
    public void NoFoldersUseEachOther(string project)
    {
        var cycle = new FolderGraph(SourceTree.Files(project).ToList()).FindCycle();

        Assert.True(cycle is null, $"{project}: folders in a cycle: {cycle}");
    }

    [Fact]
    public void ACycleIsNamedWithTheFilesThatMakeIt()
    {
        // Pins names a type, so its using static counts as a use of Game.Scenes, the namespace
        // before the last dot. Grid uses Map but nothing uses Board, so it stays out of the ring.
        SourceFile[] files =
        [
            File("Art", "Art/Painter.cs", "namespace Game.Art; using Game.Map; class Painter { }"),
            File("Map", "Map/Pins.cs", "namespace Game.Map; using static Game.Scenes.Builder; class Pins { }"),
            File("Scenes", "Scenes/Builder.cs", "namespace Game.Scenes; using Game.Art; static class Builder { }"),
            File("Board", "Board/Grid.cs", "namespace Game.Board; using Game.Map; class Grid { }"),
        ];

        Assert.Equal(
            "Art (Art/Painter.cs) -> Map (Map/Pins.cs) -> Scenes (Scenes/Builder.cs) -> Art",
            new FolderGraph(files).FindCycle());
        // Without Painter no file declares Game.Art, so Builder's using leads nowhere and the ring
        // is open.
        Assert.Null(new FolderGraph(files[1..]).FindCycle());
    }

    private static SourceFile File(string folder, string path, string text) => new(folder, path, SourceTree.Parse(text));
}
