namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Randomness;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Screens;

// Sizes the board from the visible world: eleven balls fill the width.
public static class BoardLayout
{
    // The half-height of the game camera; the scene's layout is drawn for it.
    public const float CameraSize = 10f;

    // A wide window shows the level in a portrait column, so the board is laid out for the column.
    public static (float HalfWidth, float Top) ViewExtent()
    {
        var (width, height) = Runtime.Current.Backend.ScreenSize;
        float size = Camera.Main?.OrthographicSize ?? CameraSize;
        return (size * CanvasAdjustForPad.ViewAspect(width, height), size);
    }

    public static void Apply(LevelBoard creator)
    {
        var run = creator.Run;
        var (w, h) = ViewExtent();
        var image = TemplateImageSize();
        float imageWidth = image.X;
        run.Scale = 2 * w / 11 / imageWidth;
        float d = run.BallDiameter = imageWidth * run.Scale;
        creator.BallOffsetX = 0.5f * d;
        run.RowPitch = BoardGeometry.RowPitchPerDiameter * d;
        run.BabyPlaceOrder = ShuffledPlaces(creator.BabyPlaces.Count);
        var topBorder = GameObject.Find("TopBorder");
        if (topBorder is not null)
        {
            topBorder.Transform.Position = new Vector3(0, 0.8f * h, -10);
        }
        var origin = creator.Transform.LocalPosition;
        float topLocalY = topBorder?.Transform.LocalPosition.Y ?? 0.8f * h;
        creator.Transform.LocalPosition = new Vector3(0.5f * d - w - d / 15, topLocalY - 0.6f * d, origin.Z);
        PlaceSideLimits(run, w, d);
        var pot = GameObject.Find("ShuiPingPot");
        var second = GameObject.Find("boxSecond");
        if (pot is not null && second is not null)
        {
            var p = pot.Transform.Position;
            pot.Transform.Position = new Vector3(p.X, second.Transform.Position.Y - 0.75f * image.Y, p.Z);
        }
        if (run.Host?.BombEffect is { } bomb)
        {
            bomb.Transform.LocalScale = new Vector3(run.Scale);
        }
        run.TopBarY = topBorder?.Transform.Position.Y ?? 0.8f * h;
    }

    // After the balls are built: scroll the board into place, or set up the rotating board of Rounded mode.
    public static void StartLevel(LevelBoard creator)
    {
        var run = creator.Run;
        if (run.Parameters.Mode != ModeGame.Rounded)
        {
            creator.MoveLevelUp();
            return;
        }
        var topBorder = GameObject.Find("TopBorder");
        if (topBorder is not null)
        {
            topBorder.Transform.SetParent(null);
            topBorder.SetActive(false);
        }
        if (creator.MeshContainer is not null)
        {
            creator.MeshContainer.Transform.Position += new Vector3(0, 3, 0);
            run.RotatingBoard = creator.MeshContainer.AddComponent<RotatingBoard>();
        }
        CenterBall.Place(creator);
        run.Status = GameState.PreTutorial;
    }

    private static Vector2 TemplateImageSize()
    {
        var sprite = SpriteRegistry.Get("ball_blue");
        return sprite is null || sprite.Size.X <= 0 ? Vector2.One : sprite.Size;
    }

    // A sort with a coin-flip comparison can fail inside the sort, so the places are shuffled directly.
    // Where the babies rest is only for the eye, so it draws on the cosmetic stream.
    private static List<int> ShuffledPlaces(int count)
    {
        var offsets = Enumerable.Range(0, count).ToList();
        for (int i = offsets.Count - 1; i > 0; i--)
        {
            int j = Rng.Cosmetic.Range(0, i + 1);
            (offsets[i], offsets[j]) = (offsets[j], offsets[i]);
        }
        return offsets;
    }

    private static void PlaceSideLimits(LevelRun run, float w, float d)
    {
        run.LeftWall = 0.5f * d - w;
        run.RightWall = w - 0.5f * d;
        PlaceX("LeftBorder", -w - HalfWidth("LeftBorder"));
        PlaceX("RightBorder", w + HalfWidth("RightBorder"));
        PlaceX("LeftWall", 0.5f * d - w);
        PlaceX("RightWall", w - 0.5f * d);
    }

    // Half the width of a side's box, so the side sits just outside the screen.
    private static float HalfWidth(string name)
    {
        var go = GameObject.Find(name);
        var box = go?.GetComponent<BoxCollider2D>();
        return box is null ? 0 : box.Size.X / 2 * Math.Abs(go!.Transform.LossyScale.X);
    }

    private static void PlaceX(string name, float x)
    {
        var go = GameObject.Find(name);
        if (go is not null)
        {
            var p = go.Transform.Position;
            go.Transform.Position = new Vector3(x, p.Y, p.Z);
        }
    }
}
