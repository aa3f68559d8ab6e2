namespace BubbleForest.Tests.Map;

using System.Numerics;
using BubbleForest.Bonus;
using BubbleForest.Flow;
using BubbleForest.Map;
using BubbleForest.Progress;
using BubbleForest.Tests.Progress;

// The map scene on a headless portrait screen over a store the test fills first, with a pointer that taps and
// drags where things are drawn.
public abstract class MapTest : ProgressTest
{
    protected LevelMap Map { get; private set; } = null!;

    protected MapScroller Scroller => Map.Scroller!;

    protected MapCharacter Character => Map.Character!;

    protected static int OpenLevel => ProgressKeys.OpenLevel.Read();

    protected void WinLevels(int last, int stars = 1)
    {
        for (int level = 1; level <= last; level++)
        {
            Store.SetInt(ProgressKeys.Stars(level).Name, stars);
        }
    }

    protected void OpenMap()
    {
        Store.SetInt("Lauched", 1);
        // Today's daily bonus is claimed, so its board stays out of the way.
        Store.SetString(ProgressKeys.SignAward.Name, SignDate.Format(Now));
        TransitionScene.Register();
        LoadScene(SceneNames.Map, MapScene.Build);
        Map = LevelMap.InScene()!;
    }

    protected void Tap(Vector2 at)
    {
        Host.Runtime.Input.SetPointer(at, true);
        Host.Step();
        Host.Runtime.Input.SetPointer(at, false);
        Host.Step();
    }

    protected void TapLevel(int level) => Tap(Map.ShowLevel(level));

    // Pressed at one point, moved in steps to another, released there.
    protected void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Host.Runtime.Input.SetPointer(from, true);
        Host.Step();
        for (int i = 1; i <= steps; i++)
        {
            Host.Runtime.Input.SetPointer(Vector2.Lerp(from, to, i / (float)steps), true);
            Host.Step();
        }
        Host.Runtime.Input.SetPointer(to, false);
        Host.Step();
    }

    protected void WaitUntilStill() => Assert.True(Host.RunUntil(() => !Map.IsBusy && !Scroller.IsMoving), "the map never came to rest");
}
