/*
 * Calls the back command with a dialog open on each of three scenes and checks where it leads,
 * that the dialog closes, and that no life is given or taken.
 */
namespace BubbleForest.Tests.Dialogs;

using BubbleForest.Dialogs;
using BubbleForest.Flow;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

// The back key's scene rule once its questions are answered: home quits, the map goes home, a level goes to the map.
public sealed class BackToPrevSceneTests : MenuTest
{
    [Theory]
    [InlineData(SceneNames.Menu, null, true)]
    [InlineData(SceneNames.Map, SceneNames.Menu, false)]
    [InlineData(SceneNames.Game, SceneNames.Map, false)]
    public void Each_screen_leaves_its_own_way_and_the_dialog_asking_closes(string scene, string? next, bool quits)
    {
        OnScene(scene);
        CreateReturningHolder(lives: 5);
        LeaveDialogsBuilder.Build(Canvas);
        MapProgress.Current.CharacterLevel = 12;
        Panels.Show(PanelNames.LoseLife);
        Settle();

        MenuCommands.BackToPrevScene(Panels.Find(PanelNames.LoseLife));
        // Runs just past the closing animation, as the dialog counts as shown until it ends.
        Host.RunSeconds(DialogPopup.OutSeconds + 0.05f);

        Assert.False(Panels.IsShown(PanelNames.LoseLife));
        Assert.Equal(quits, Host.Runtime.QuitRequested);
        Assert.Equal(next is not null, SceneFlow.Current.Transing);
        // Quitting starts no transition, so for a null `next` the target is expected to stay at
        // Map.
        Assert.Equal(next ?? SceneNames.Map, SceneFlow.Current.TargetScene);
        Assert.Equal(5, Economy.Lives);
        // Only leaving a level forgets the remembered level; from the other two scenes 12
        // survives.
        Assert.Equal(scene == SceneNames.Game ? MapProgress.None : 12, MapProgress.Current.CharacterLevel);
    }
}
