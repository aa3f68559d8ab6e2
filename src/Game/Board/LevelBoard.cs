namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Scene;

// Builds the board of a level: the mesh of cells and the balls, from the level file, into the level run.
public sealed class LevelBoard : LevelComponent
{
    private FrozenCellFinder? frozenCells;


    // A Rounded level is drawn this many mesh rows lower than its grid, leaving room for the ring to turn.
    public const int RoundedRowShift = 6;

    public string BallTemplate = BoardTemplates.Ball;
    public string BoxPrefab = BoardTemplates.MeshCell;
    public Grid?[,] Squares = new Grid?[LevelRun.MaxRows, LevelRun.Columns];
    public int FileColumns = 11;
    public int FileRows = 70;
    public LIMIT LimitType = LIMIT.MOVES;
    public int LastRow;
    public float BallOffsetX = 0.33f;
    public GameObject? BallContainer;
    public GameObject? MeshContainer;
    public List<GameObject> BabyPlaces = new();
    // The mother creature by the launcher, when the scene has one.
    public GameObject? Mother;
    public GameObject? MainCamera;

    // True while a board move runs; the level waits for it before play begins.
    public bool IsMoving { get; internal set; }

    // Anchored where board cell (0, 0) is drawn, so aiming, landing and the cell lookups see the balls where they are.
    public BoardGeometry Geometry
    {
        get
        {
            var origin = Squares[Run.Parameters.MeshRowShift, 0]?.Transform.Position ?? Transform.Position;
            return new BoardGeometry(origin.X, origin.Y, Run.Board.BallDiameter, Run.Board.RowPitch);
        }
    }

    // The same layout in the board container's own space: the cells turn and move with the container.
    public BoardGeometry LocalGeometry
    {
        get
        {
            var origin = Squares[Run.Parameters.MeshRowShift, 0]?.Transform.LocalPosition ?? Vector3.Zero;
            return new BoardGeometry(origin.X, origin.Y, Run.Board.BallDiameter, Run.Board.RowPitch);
        }
    }

    // Adds the base colours of a level code to the level colour dictionary, in order of first appearance.
    public static void CheckAndAddColorToDict(LevelParameters parameters, BallColor code, ref int key)
    {
        BallColor first;
        BallColor second = BallColor.none;
        if (BallCodes.IsTwoColor(code))
        {
            BallCodes.GetTwoColor(code, out first, out second);
        }
        else
        {
            first = BallCodes.GetBaseColor(code);
        }
        AddLevelColor(parameters, first, ref key);
        AddLevelColor(parameters, second, ref key);
    }

    public static bool IsTargetBall(ModeGame mode, int code, int row) => (mode == ModeGame.Vertical && row == 0) || CountsAsTarget(mode, code);

    // The goals a level counts up front: Vertical's row-0 stars are counted elsewhere.
    public static bool CountsAsTarget(ModeGame mode, int code) => mode switch
    {
        ModeGame.Animals => code is >= 7 and <= 13,
        ModeGame.Food => code == (int)BallColor.food,
        ModeGame.Boss => code == (int)BallColor.boss,
        _ => false,
    };

    // The open level, 1 when none was chosen.
    public void LoadLevel()
    {
        int level = PlayerProgressKeys.GetOpenLevel();
        if (level == 0)
        {
            level = 1;
        }
        LoadDataFromLocal(level);
    }

    public bool LoadDataFromLocal(int level)
    {
        Run.Parameters.LevelNumber = level;
        ParseGameDataFromString(LevelTexts.Fetch(level));
        return true;
    }

    public void ParseGameDataFromString(string text) => LevelFileParser.Parse(text, this);

    protected override void OnRunAssigned(LevelRun assigned) => assigned.Creator = this;

    // Raised when the level file cannot be built: the level shows the reason and a way back.
    public event Action<LevelFormatException>? LevelLoadFailed;

    protected override void Start()
    {
        BoardLayout.Apply(this);
        try
        {
            LoadLevel();
        }
        catch (LevelFormatException error)
        {
            Run.LoadError = error;
            Engine.Hosting.Runtime.Current.Log.Error(error.Message);
            LevelLoadFailed?.Invoke(error);
            return;
        }
        Run.Parameters.Adjust(PlayerProgressKeys.GetLevelFailedCount(Run.Parameters.LevelNumber));
        CreateMesh();
        LoadMap(Run.Parameters.Map);
        BoardLayout.StartLevel(this);
    }

    public void CreateMesh()
    {
        int count = 0;
        for (int row = 0; row < LevelRun.MaxRows; row++)
        {
            count = CreateRowMesh(row, count);
        }
    }

    public int CreateRowMesh(int row, int count)
    {
        var origin = Transform.LocalPosition;
        float shift = row % 2 == 1 ? BallOffsetX : 0f;
        for (int column = 0; column < BoardGeometry.CellsInRow(row); column++)
        {
            var cell = Resources.Spawn(BoxPrefab, MeshContainer?.Transform);
            cell.Name = count++.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.Transform.LocalPosition = new Vector3(origin.X + shift + Run.Board.BallDiameter * column, origin.Y - Run.Board.RowPitch * row, origin.Z);
            cell.Transform.LocalScale = new Vector3(0.67f * Run.Board.Scale, 0.58f * Run.Board.Scale, 1);
            Squares[row, column] = cell.GetComponent<Grid>()!;
        }
        LastRow = row;
        return count;
    }

    public void LoadMap(int[] grid)
    {
        for (int row = 0; row < LevelParameters.GridRows; row++)
        {
            for (int column = 0; column < BoardGeometry.CellsInRow(row); column++)
            {
                int code = grid[column + LevelRun.Columns * row];
                if (code <= 0)
                {
                    continue;
                }
                if (CountsAsTarget(Run.Parameters.Mode, code))
                {
                    Run.Goals.AddGoal();
                }
                CreateBall(GetBubblePositionByYX(row, column), (BallColor)code, false, row, column);
            }
        }
    }

    public GameObject CreateBall(Vector3 position, BallColor code, bool newball, int row, int column) =>
        BoardBuilder.CreateBall(this, position, code, newball, row, column);

    public void CreateBossAroundBall(int row, int column) => BoardBuilder.CreateBossAroundBall(this, row, column);

    public Vector3 GetBubblePositionByYX(int row, int column) => BoardSpace is { } board
        ? board.TransformPoint(LocalGeometry.CellCentre(row, column))
        : Geometry.CellCentre(row, column);

    public void GetTargetRowColumn(float y, float x, out int row, out int column)
    {
        var cell = CellAt(x, y);
        (row, column) = (cell.Row, cell.Column);
    }

    // The cell under a world point, wherever the board has turned.
    public BallPoint CellAt(float x, float y)
    {
        if (BoardSpace is not { } board)
        {
            return Geometry.FindCell(y, x);
        }
        var local = board.InverseTransformPoint(new Vector3(x, y, 0f));
        return LocalGeometry.FindCell(local.Y, local.X);
    }

    // CellAt with the board's pose and layout taken once, for a march over a board that does not move meanwhile;
    // the same lookup is handed out again while the board stands as it stood, since the aim line marches every frame.
    public Func<float, float, BallPoint> FrozenCellAt()
    {
        var space = BoardSpace;
        var geometry = space is null ? Geometry : LocalGeometry;
        if (frozenCells is null || !frozenCells.Holds(space, geometry))
        {
            frozenCells = new FrozenCellFinder(space, geometry);
        }
        return frozenCells.CellAt;
    }

    public void MoveLevelDown() => StartCoroutine(BoardMove.MoveUpDownCor(this, true));

    public void MoveLevelUp() => StartCoroutine(BoardMove.MoveUpDownCor(this, false));

    // A reward bought before the level: the third launcher slot and the strong aim line.
    public void TakePendingRewards()
    {
        if (PendingRewards.Current.ThirdSlot && !Run.Launcher.ThirdSlot)
        {
            PendingRewards.Current.ThirdSlot = false;
            Run.Host?.EnableThirdSlot();
        }
        if (PendingRewards.Current.StrongAim)
        {
            PendingRewards.Current.StrongAim = false;
            Run.Host?.EnableStrongAim();
        }
    }

    // Above the top row's cells, in the board's own space however it has turned.
    public bool IsAboveBoardTop(float x, float y)
    {
        var geometry = LocalGeometry;
        var point = BoardSpace is { } board ? board.InverseTransformPoint(new Vector3(x, y, 0f)) : new Vector3(x, y, 0f);
        float top = BoardSpace is null ? Geometry.OriginY : geometry.OriginY;
        return point.Y > top + 0.5f * Run.Board.BallDiameter;
    }

    // The top of the circle a turned board's balls sweep round its centre, with a ball's room to spare: nothing
    // above it can be hit, however far the board turns.
    public float TurningBallsTop()
    {
        var centre = BoardSpace?.Position ?? Transform.Position;
        float reach = 0f;
        for (int row = 0; row < LevelRun.MaxRows; row++)
        {
            for (int column = 0; column < BoardGeometry.CellsInRow(row); column++)
            {
                if (Run.Board.Cells[row, column] is not null)
                {
                    var cell = GetBubblePositionByYX(row, column);
                    reach = MathF.Max(reach, new Vector2(cell.X - centre.X, cell.Y - centre.Y).Length());
                }
            }
        }
        return centre.Y + reach + Run.Board.BallDiameter;
    }

    // The space the mesh cells are laid out in, once the mesh is built inside the board container.
    private Transform? BoardSpace => Squares[Run.Parameters.MeshRowShift, 0]?.Transform.Parent;

    public Grid? GetSquare(int row, int column) => LevelRun.IsInsideBoard(row, column) ? Squares[row, column] : null;

    private static void AddLevelColor(LevelParameters parameters, BallColor color, ref int key)
    {
        if (BallCodes.IsBaseColor(color) && !parameters.FileColors.ContainsValue(color))
        {
            parameters.FileColors[key++] = color;
        }
    }
}
