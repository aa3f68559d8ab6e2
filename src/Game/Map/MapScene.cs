namespace BubbleForest.Map;

using BubbleForest.Ads.Rewards;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Flow;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Scenes;
using BubbleForest.Screens;

// The level map: the forest path under a scrolling camera, the economy, the bar and buttons, and the map's dialogs.
public static class MapScene
{
    public static void Register() => SceneManager.RegisterScene(SceneNames.Map, Build);

    public static void Build()
    {
        var (camera, canvasObject) = ScreenSetup.CameraAndCanvas();
        var scroller = camera.GameObject.AddComponent<MapScroller>();
        var holder = new GameObject("InitScript").AddComponent<InitScript>();
        var canvas = canvasObject.GetComponent<Canvas>()!;
        canvas.SortingLayerName = SortingLayers.UI;
        // The forest fills the bars beside the map on a wide window; the map itself keeps the pillar-box rules.
        SideForest.Build(camera, canvasObject);
        canvasObject.GetComponent<CanvasAdjustForPad>()!.KeepsLayout = false;

        var map = MapWorldBuilder.Build(camera, scroller);
        map.LevelSelected += holder.OnLevelClicked;
        var (menu, video) = MapTopBar.Build(canvasObject, holder);
        ScreenDialogs.ForMap(canvasObject);
        StoreNoticeLine.AddTo(canvasObject, StoreNoticeLine.HighY);

        var page = new GameObject("MapPage").AddComponent<MapPage>();
        page.Canvas = canvasObject;
        page.MenuButton = menu;
        page.VideoButton = video;
        // Shown only while a video can be played (hidden, not scaled to nothing: a zero-sized button still takes taps).
        page.AddComponent<RewardAdBtnManager>().RewardAdObjects = [video.GameObject];
        scroller.Blocked = () => page.OpenDialog() is not null;
        map.GetComponent<MapPointer>()!.Blocked = scroller.Blocked;
    }
}
