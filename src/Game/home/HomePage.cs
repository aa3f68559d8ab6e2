namespace BubbleForest.Home;

using BubbleForest.Ads;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;

// Home's page: the launch counts once the game reaches home; the back key asks before the game closes.
public sealed class HomePage : Component
{
    protected override void Start() => InitScript.CountLaunch();

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape) && !Panels.IsShown(PanelNames.Quit) && AdManager.Current?.FullScreenAdVisible != true)
        {
            Panels.Show(PanelNames.Quit);
        }
    }
}
