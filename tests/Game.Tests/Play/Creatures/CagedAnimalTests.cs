namespace BubbleForest.Tests.Play.Creatures;

using BubbleForest.Board;
using BubbleForest.Tests.Play;

// Caged creatures of a colour wander through their frame sets; the colourless one keeps to its one set.
public sealed class CagedAnimalTests
{
    [Theory]
    [InlineData(BallColor.animalred, 3)]
    [InlineData(BallColor.animal, 1)]
    public void ACagedCreatureShowsFramesOfItsSets(BallColor code, int sets)
    {
        var level = new PlayFixture("MODE 2\nLIMIT 0/20", "1 1 0 0 0 0 0 0 0 0 0", $"{(int)code} 0 0 0 0 0 0 0 0 0");
        var look = level.Run.Cells[1, 0]!.GetComponent<BallLook>()!;
        var seen = new HashSet<string>();
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            seen.Add(look.MainSpriteName!);
            level.Host.Step();
        }
        var expected = CreatureFrames.CageSets(code).Take(sets).SelectMany(s => s).ToHashSet();
        Assert.Equal(expected, seen);
    }
}
