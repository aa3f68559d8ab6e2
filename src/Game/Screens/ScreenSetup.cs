namespace BubbleForest.Screens;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;

// What every screen outside a level starts from: the main camera fitted to the window and the "Canvas" over it.
public static class ScreenSetup
{
    public const string CanvasName = "Canvas";
    public static readonly Color Backdrop = Color.FromHex("#1d3b2a");

    public static (Camera Camera, GameObject Canvas) CameraAndCanvas()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Backdrop;
        cameraObject.AddComponent<CameraSize>();
        var canvas = new GameObject(CanvasName);
        canvas.AddComponent<Canvas>().WorldCamera = camera;
        canvas.AddComponent<CanvasAdjustForPad>();
        return (camera, canvas);
    }
}
