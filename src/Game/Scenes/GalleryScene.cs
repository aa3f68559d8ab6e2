/*
 * Registers and builds a scene that shows the registered ball and marker pictures in one grid.
 * Build makes the camera, the canvas and a board of 1080 by 1620 units, then adds the title and
 * the cells. AddCells takes the column count and ball size from GridFor, centres the rows in the
 * space under the title and has AddCell draw each picture with its label. All positions are in
 * board units, so the sums do not depend on the screen's size.
 */
namespace BubbleForest.Scenes;

using BubbleForest.Board;
using System.Numerics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Screens;

/// <summary>
/// A check scene: every ball and marker picture, in registration order, in a labelled grid at ball size
/// over a soft background, so one screenshot shows them all.
/// </summary>
public static class GalleryScene
{
    public const string Name = "gallery";

    // The layout is drawn for a play column 1080 units wide; a ball is one of eleven cells across.
    private const float BoardWidth = 1080f;
    private const float BoardHeight = 1620f;
    private const float BallSize = BoardWidth / 11f;
    private const float TitleHeight = 90f;
    private const float LabelHeight = 44f;
    private const float LabelSize = 18f;

    private static readonly string[] Prefixes = ["ball_", "marker_"];

    public static void Register() => SceneManager.RegisterScene(Name, Build);

    /// <summary>The pictures the gallery shows, in registration order.</summary>
    public static List<string> SpriteNames() =>
        SpriteRegistry.Names.Where(n => Prefixes.Any(p => n.StartsWith(p, StringComparison.Ordinal))).ToList();

    /// <summary>The fewest columns (at least six) whose rows fit the board, the cell width and the drawn ball size.</summary>
    public static (int Columns, float CellWidth, float Ball) GridFor(int count)
    {
        // Adding columns cuts the number of rows. With 60 names, six columns give 10 rows of about
        // 152 units, 1522 in all, which fits the 1530 under the title. With 61 the eleventh row
        // overflows, so seven columns and 9 rows are used.
        for (int columns = 6; ; columns++)
        {
            float cell = BoardWidth / columns;
            // The ball keeps its full size of about 98 up to nine columns; at ten the cell is 108
            // wide and the ball shrinks to 94.
            float ball = Math.Min(BallSize, cell - 14f);
            // Integer division rounded up: 13 names in six columns give (13 + 5) / 6 = 3 rows.
            int rows = (count + columns - 1) / columns;
            // The second test guarantees an end: at 29 columns the ball drops below 24 and the
            // grid is taken even if its rows do not fit.
            if (rows * (ball + LabelHeight + 10f) <= BoardHeight - TitleHeight || ball < 24f)
            {
                return (columns, cell, ball);
            }
        }
    }

    private static void Build()
    {
        GameLayers.Name();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1d3b2a");
        cameraObject.AddComponent<CameraSize>();

        var canvasObject = new GameObject("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.WorldCamera = camera;
        canvasObject.AddComponent<CanvasAdjustForPad>();

        var background = Child(canvasObject, "Background").AddComponent<UIImage>();
        background.RectTransform.Stretch();
        background.Sprite = SoftBackground();
        background.RaycastTarget = false;

        var board = Child(canvasObject, "Board");
        board.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(BoardWidth, BoardHeight));
        board.AddComponent<UIScaleToFit>();
        AddTitle(board);
        AddCells(board, SpriteNames());
    }

    private static void AddTitle(GameObject board)
    {
        var title = Child(board, "Title").AddComponent<UIText>();
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -TitleHeight / 2f), new Vector2(BoardWidth, TitleHeight));
        title.FontSize = 46f;
        title.Color = Color.White;
        title.Outline = true;
        title.OutlineColor = Color.FromHex("#24452f");
        title.Text = "Balls and markers";
    }

    private static void AddCells(GameObject board, List<string> names)
    {
        if (names.Count == 0)
        {
            var empty = Child(board, "Empty").AddComponent<UIText>();
            empty.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(BoardWidth - 80f, 300f));
            empty.FontSize = 36f;
            empty.Color = Color.FromHex("#24452f");
            empty.Text = "No ball or marker pictures are registered.";
            return;
        }
        var (columns, cellWidth, ball) = GridFor(names.Count);
        // The row height and the row count must be worked out as in GridFor, or rows it accepted
        // could overrun the board.
        float cellHeight = ball + LabelHeight + 10f;
        int rows = (names.Count + columns - 1) / columns;
        // Half the spare height goes above the rows. When they do not fit, Max keeps the spare at
        // zero, so the first row never climbs into the title.
        float top = TitleHeight + Math.Max(0f, (BoardHeight - TitleHeight - rows * cellHeight) / 2f);
        for (int i = 0; i < names.Count; i++)
        {
            // The centre of the cell, from the board's top left corner with y negative downwards.
            // In six columns, item 7 is in column 1 of row 1, so x is 1.5 * 180 = 270.
            var position = new Vector2((i % columns + 0.5f) * cellWidth, -top - (i / columns + 0.5f) * cellHeight);
            AddCell(board, names[i], position, new Vector2(cellWidth - 6f, cellHeight - 6f), ball);
        }
    }

    private static void AddCell(GameObject board, string name, Vector2 position, Vector2 size, float ball)
    {
        var cell = Child(board, name);
        var backdrop = cell.AddComponent<UIImage>();
        backdrop.RectTransform.Place(new Vector2(0f, 1f), position, size);
        backdrop.Color = name.StartsWith("marker_", StringComparison.Ordinal) ? new Color(1f, 0.96f, 0.85f, 0.45f) : new Color(1f, 1f, 1f, 0.35f);

        var picture = Child(cell, "Picture").AddComponent<UIImage>();
        // Measured from the top of the cell: the picture begins 5 units down, and half the ball
        // more gives its centre.
        picture.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -5f - ball / 2f), new Vector2(ball, ball));
        picture.SpriteName = name;
        picture.PreserveAspect = true;

        var label = Child(cell, "Label").AddComponent<UIText>();
        label.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, LabelHeight / 2f + 2f), new Vector2(size.X - 4f, LabelHeight));
        label.FontSize = LabelSize;
        label.LineSpacing = 0.95f;
        label.Color = Color.FromHex("#1f3d2b");
        label.WordWrap = true;
        // Drops everything up to the first underscore. A name without one would stay whole, since
        // IndexOf gives -1 and the slice then starts at 0.
        label.Text = Words(name[(name.IndexOf('_') + 1)..]);
    }

    // "addMinusSwitchBlue" wraps as "add Minus Switch Blue" instead of running into the next cell.
    private static string Words(string name)
    {
        var text = new System.Text.StringBuilder();
        foreach (char c in name.Replace('_', ' '))
        {
            // No space is put at the start or after another space, so an underscore before a
            // capital gives one gap. Capitals in a row are split: "ABC" becomes "A B C".
            if (char.IsUpper(c) && text.Length > 0 && text[^1] != ' ')
            {
                text.Append(' ');
            }
            text.Append(c);
        }
        return text.ToString();
    }

    private static GameObject Child(GameObject parent, string name) => new(name, parent.Transform);

    /// <summary>A tall gradient from a pale sky down to a soft leaf green.</summary>
    private static Sprite SoftBackground()
    {
        // One pixel of width is enough, as the colour changes only with y and the image is
        // stretched over the canvas.
        const int height = 256;
        var top = Color.FromHex("#cfeefa");
        var bottom = Color.FromHex("#a9d99b");
        var rgba = new byte[height * 4];
        for (int y = 0; y < height; y++)
        {
            // Dividing by height - 1 makes the last row, 255, exactly the bottom colour.
            var (r, g, b, a) = Color.Lerp(top, bottom, y / (height - 1f)).ToBytes();
            rgba[y * 4] = r;
            rgba[y * 4 + 1] = g;
            rgba[y * 4 + 2] = b;
            rgba[y * 4 + 3] = a;
        }
        return new Sprite("gallery_background", new ImageData(1, height, rgba));
    }
}
