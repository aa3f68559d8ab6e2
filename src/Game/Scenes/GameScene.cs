/*
 * Assembles the whole level scene in code. Register gives the scene manager a callback to Build,
 * which reads the open level number, has BoardScene make the board, and then adds the launcher,
 * creatures, paths, sides, pots, interface and side forest around it. The steps find each other's
 * objects by name, so their order matters: the launcher must exist before the creatures, and the
 * camera must be set up before the interface and side forest receive it. The board is returned
 * once its failure handler is attached and the run has adopted the scene.
 */
namespace BubbleForest.Scenes;

using System.Numerics;
using BubbleForest.Ads.Banner;
using BubbleForest.Board;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Flow;
using BubbleForest.Play;

// The level scene: the board, the launcher with its slots and paths, the aim line, pots, labels, score bar and banner.
public static class GameScene
{
    public const string Name = SceneNames.Game;
    public const float PotRowY = -9.4f;
    /// <summary>
    /// Also fixes the frame names: the launcher asks for fx_long_aim_0 up to fx_long_aim_5.
    /// </summary>
    public const int LongAimFrames = 6;

    // Pot values from the sides in: the edges are the hardest to reach.
    public static readonly int[] PotValues = [200, 100, 50, 100, 200];

    public static void Register() => SceneManager.RegisterScene(Name, () => Build());

    public static LevelBoard Build()
    {
        TargetStar.Register();
        ScorePopups.Register();
        // The level number is read afresh on each build, which is how GameRestart changes level:
        // it stores another number and loads this scene again.
        var run = new LevelRun(new LevelParameters { LevelNumber = PlayerProgressKeys.GetOpenLevel() });
        var creator = BoardScene.Build(run);
        var camera = GameObject.Find("Main Camera")!;
        var view = AddCamera(camera);
        var main = run.Controller();
        main.Balls = new GameObject("Balls");
        main.WinEffect = Hidden("WinEffect", null);
        BuildLauncher(camera, main);
        // FaSheParent was created inactive by BuildLauncher just before, so the lookup has to
        // include inactive objects.
        GoalCreaturesBuilder.Build(creator, GameObject.FindIncludingInactive("FaSheParent")!);
        DecorationsBuilder.Build();
        BuildPaths();
        BuildSides();
        BuildPots();
        GameHud.Build(main, view);
        var canvas = GameObject.Find("Canvas")!;
        // Copies size, colour and depth from the view, so it needs the finished camera. It also
        // creates the inactive BackgroundCamera that the banner room looks up next; swapped round,
        // that lookup would run before the object exists.
        SideForest.Build(view, canvas);
        var room = camera.AddComponent<BannerRoom>();
        (room.View, room.Backdrop) = (view, GameObject.FindIncludingInactive("BackgroundCamera"));
        creator.LevelLoadFailed += error => GamePanels.ShowBrokenLevel(canvas, error);
        run.AdoptScene();
        return creator;
    }

    // The world is laid out for a view ten units high each side of the board's centre line.
    private static Camera AddCamera(GameObject holder)
    {
        // Reuses a camera already on the holder, so a second one is not added.
        var camera = holder.GetComponent<Camera>() ?? holder.AddComponent<Camera>();
        camera.OrthographicSize = BoardLayout.CameraSize;
        camera.BackgroundColor = Color.FromHex("#1d3b2a");
        return camera;
    }

    /// <summary>
    /// Creates the launcher and switch objects under the camera and the aim line at the catapult's
    /// position. The launcher and Change start inactive, so later code reaches them by reference,
    /// through their parent or with a lookup that includes inactive objects.
    /// </summary>
    private static void BuildLauncher(GameObject camera, LevelController main)
    {
        var catapult = GameObject.Find("boxCatapult")!.Transform.Position;
        var launcher = Hidden("FaSheParent", camera.Transform);
        launcher.Transform.Position = catapult;
        new GameObject("paoli", launcher.Transform).AddComponent<LauncherTurn>();
        var change = Hidden("Change", camera.Transform);
        change.AddComponent<SwitchButton>();
        new GameObject("Switch", change.Transform);
        new GameObject("Change2", camera.Transform).AddComponent<SwitchButton>();
        var line = new GameObject("Line");
        line.Transform.Position = catapult;
        main.AimLine = line.AddComponent<AimLine>();
        main.AimLine.LongAimEffect = LongAimFlash(line);
        main.AimLine.AimFrames = Enumerable.Range(0, LongAimFrames).Select(i => $"fx_long_aim_{i}").ToList();
        line.AddComponent<KeyboardAim>();
        // Must come last: GameWorld looks up paoli under the launcher, and Change with its Switch
        // child under the camera, and expects each to be there.
        GameWorld.Build(camera, launcher);
    }

    // The flash up the aim line when the aim boost lengthens it, hidden until then.
    private static GameObject LongAimFlash(GameObject line)
    {
        var flash = Hidden("LongAimEffect", line.Transform);
        flash.Transform.LocalPosition = new Vector3(0, 5f, 0);
        var picture = flash.AddComponent<SpriteRenderer>();
        picture.SortingLayerName = GameLayers.BallSorting;
        // Two below the dots in the same sorting layer, so the dots are drawn over the flash.
        picture.SortingOrder = AimLine.DotOrder - 2;
        return flash;
    }

    // Curves between the slots: each bows a little below the straight way.
    private static void BuildPaths()
    {
        var first = GameObject.Find("boxCatapult")!.Transform.Position;
        var second = GameObject.Find("boxSecond")!.Transform.Position;
        var third = GameObject.Find("boxThird")!.Transform.Position;
        Path(BallPath.Path21, second, first);
        Path(BallPath.Path12, first, second);
        Path(BallPath.Path13, first, third);
        Path(BallPath.Path32, third, second);
    }

    private static void Path(string name, Vector3 from, Vector3 to)
    {
        var path = new GameObject(name).AddComponent<BallPath>();
        // Adds just the middle of the curve, not its ends. From (0, -8) to (-2, -8) the middle is
        // (-1, -8), lowered to (-1, -8.4).
        path.Points.Add((from + to) / 2 - new Vector3(0, 0.4f, 0));
    }

    // The screen sides: triggers in play, solid during the win so flung balls bounce back in.
    private static void BuildSides()
    {
        // The cast gives the bracketed list a type; foreach cannot infer one by itself.
        foreach (var name in (string[])["LeftBorder", "RightBorder"])
        {
            var side = GameObject.Find(name)!;
            var box = side.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(0.5f, 40);
            box.IsTrigger = true;
        }
    }

    /// <summary>
    /// Splits the view's width evenly among the entries of PotValues, so a longer array gives more
    /// and narrower pots. With a half width of 5 and five values each pot gets 2 units, centred at
    /// -4, -2, 0, 2 and 4, and its collider is 1.8 wide, leaving a gap of 0.2 to the next.
    /// </summary>
    private static void BuildPots()
    {
        var row = GameObject.Find("ShuiPingPot")!;
        row.Transform.Position = new Vector3(0, PotRowY, 0);
        var (halfWidth, _) = BoardLayout.ViewExtent();
        float width = 2 * halfWidth / PotValues.Length;
        for (int i = 0; i < PotValues.Length; i++)
        {
            var pot = new GameObject("Pot" + i, row.Transform);
            pot.Transform.Position = new Vector3(-halfWidth + width * (i + 0.5f), PotRowY, 0);
            pot.AddComponent<Pot>().Score = PotValues[i];
            pot.AddComponent<BoxCollider2D>().Size = new Vector2(width * 0.9f, 0.4f);
        }
    }

    /// <summary>
    /// Switches the object off before handing it back, so callers must keep the reference or search
    /// with inactive objects included. A null parent leaves it at the top of the scene.
    /// </summary>
    private static GameObject Hidden(string name, Transform? parent)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        return go;
    }
}
