/*
 * Builds the scene registered as SceneNames.Map; Register ties Build to the name and must come
 * before any request for the scene. Build makes the camera first because the canvas takes it as
 * its WorldCamera, and the canvas before the reward button and the dialogs, which are both built
 * onto it.
 */
namespace BubbleForest.Map;

using System.Numerics;
using BubbleForest.Ads.Rewards;
using BubbleForest.Dialogs;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Flow;
using BubbleForest.Progress;
using BubbleForest.Progress.Dialogs;
using BubbleForest.Screens;

// The level map (to be replaced by the forest path): a camera, the canvas, the economy and the map's dialogs.
public static class MapScene
{
    public static void Register() => SceneManager.RegisterScene(SceneNames.Map, Build);

    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1d3b2a");
        cameraObject.AddComponent<CameraSize>();
        // Added ahead of the canvas, so the component already exists when the reward button and
        // the dialogs are built.
        new GameObject("InitScript").AddComponent<InitScript>();
        var canvasObject = new GameObject(Panels.CanvasName);
        canvasObject.AddComponent<Canvas>().WorldCamera = camera;
        canvasObject.AddComponent<CanvasAdjustForPad>();
        RewardVideoButtonBuilder.Build(canvasObject);
        ScreenDialogs.ForMap(canvasObject);
    }
}
