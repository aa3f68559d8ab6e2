namespace BubbleForest.Home;

using BubbleForest.Ads;
using BubbleForest.Engine.Input;
using BubbleForest.Engine.Scene;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Remote;

// Home's page: the ad keys get their defaults, the configuration is pulled and the launch counts once the game
// reaches home; the back key asks before the game closes.
public sealed class HomePage : Component
{
    protected override void Start()
    {
        AdKeyDefaults.Apply();
        RemoteConfig.Instance.PullOnce();
        InitScript.CountLaunch();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape) && !Panels.IsShown(PanelNames.Quit) && AdManager.Current?.FullScreenAdVisible != true)
        {
            Panels.Show(PanelNames.Quit);
        }
    }
}
