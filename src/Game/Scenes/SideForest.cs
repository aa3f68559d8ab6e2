namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Screens;

// A landscape window shows the level as a portrait column; the forest carries on, mirrored and dimmed,
// into the bars at its sides, drawn by a camera of its own under the level's.
public static class SideForest
{
    public const int Layer = 20;
    public const int PanelsEachSide = 3;
    public static readonly Color Dimmed = Color.FromRgba(150, 165, 150);

    public static void Build(Camera main, GameObject canvas)
    {
        main.CullingMask &= ~(1 << Layer);
        var holder = new GameObject("BackgroundCamera");
        holder.Transform.Position = main.Transform.Position;
        var camera = holder.AddComponent<Camera>();
        camera.OrthographicSize = main.OrthographicSize;
        camera.BackgroundColor = main.BackgroundColor;
        camera.CullingMask = 1 << Layer;
        camera.Depth = main.Depth - 1;
        holder.SetActive(false);
        AddPanels(main);
        var pad = canvas.AddComponent<CanvasAdjustForPad>();
        pad.KeepsLayout = true;
        pad.BackgroundCamera = holder;
    }

    // Copies of the backdrop side by side, every other one mirrored so their edges meet.
    private static void AddPanels(Camera main)
    {
        float halfHeight = main.OrthographicSize;
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 1; i <= PanelsEachSide; i++)
            {
                var panel = new GameObject("SideForest") { Layer = Layer };
                var picture = panel.AddComponent<SpriteRenderer>();
                picture.SpriteName = GameWorld.Backdrop;
                picture.FlipX = i % 2 == 1;
                picture.Color = Dimmed;
                var size = picture.Sprite?.Size ?? Vector2.One;
                float scale = 2 * halfHeight / size.Y;
                float width = size.X * scale;
                panel.Transform.Position = new Vector3(side * i * width, main.Transform.Position.Y, 5);
                panel.Transform.LocalScale = new Vector3(scale, scale, 1);
            }
        }
    }
}
