namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Scene;
using BubbleForest.Play;

// Builds the board of a level: the mesh of cells, the balls, and keeps the board's class-wide state.
public sealed class BallCreator : Component
{
    public const int MAX_ROW = 140;
    public const int BallLayer = 9;
    public const int MeshLayer = 10;
    public const int LauncherLayer = 17;

    // A Rounded level is drawn this many mesh rows lower than its grid, leaving room for the ring to turn.
    public const int RoundedRowShift = 6;

    public static BallCreator? Instance;

    public static int columns = 11;
    public static int rows = 70;
    public static int maxbeishu = 2;
    public static ball?[,] _board = new ball?[MAX_ROW, 11];
    public static List<ball> allBubbles = new();
    public static int maxrowidx = -1;
    public static int allballcnt;
    public static float scalerate = 1;
    public static float ballDiameter = 1;
    public static float ballOffsetY = 0.7f;
    public static float colliderradius = 0.5f;
    public static float colliderradius2 = 0.2f;
    public static float meshcolliderradius = 0.5f;
    public static float move_speed = 0.022f;
    public static float updown_speed = 0.12f;
    public static float topbarY = 5;
    public static float miniumnShootAngle = 15;
    public static float changespeed = 0.3f;
    public static float paopaopoliedelaytime = 0.05f;
    public static float daojudiejiadelaytime;
    public static int steps;
    public static bool checking;
    public static bool changing;
    public static bool firstballflag;
    public static bool switch3;
    public static int speedupflag;
    public static List<int> babyposoffsets = new();
    public static List<ball> sixConnectedBubbles = new();
    public static List<ball> connectedMatchBubbles = new();
    public static List<ball> droppedBubbles = new();
    public static List<ball> forFindConnectes = new();
    public static List<List<ball>> connectedBubbles = new();
    public static List<Vector3> upPositions = new();

    public string ball_hd = BoardTemplates.Ball;
    public string ball_ld = BoardTemplates.Ball;
    public string BoxPrefab = BoardTemplates.MeshCell;
    public Grid?[,] squares = new Grid?[MAX_ROW, 11];
    public int[] map = LevelData.map;
    public int maxCols = 11;
    public int maxRows = 70;
    public LIMIT limitType = LIMIT.MOVES;
    public int lastRow;
    public float ballOffsetX = 0.33f;
    public GameObject? ballContainer;
    public GameObject? _meshContainer;
    public List<GameObject> allbabyposobj = new();
    public GameObject? _mainCamera;
    public Mainscript? _mainscript;

    // True while a board move runs; the level waits for it before play begins.
    public bool IsMoving { get; internal set; }

    // Mesh rows between the top of the mesh and board row 0: a Rounded board hangs lower to leave room to turn.
    public static int MeshRowShift => LevelData.mode == ModeGame.Rounded ? RoundedRowShift : 0;

    // Anchored where board cell (0, 0) is drawn, so aiming, landing and the cell lookups see the balls where they are.
    public BoardGeometry Geometry
    {
        get
        {
            var origin = squares[MeshRowShift, 0]?.Transform.Position ?? Transform.Position;
            return new BoardGeometry(origin.X, origin.Y, ballDiameter, ballOffsetY);
        }
    }

    // The same layout in the board container's own space: the cells turn and move with the container.
    public BoardGeometry LocalGeometry
    {
        get
        {
            var origin = squares[MeshRowShift, 0]?.Transform.LocalPosition ?? Vector3.Zero;
            return new BoardGeometry(origin.X, origin.Y, ballDiameter, ballOffsetY);
        }
    }

    public float baseBubbleX => Geometry.OriginX;

    public float baseBubbleY => Geometry.OriginY;

    public static bool IsInsideBoard(int row, int column) => row >= 0 && row < MAX_ROW && column >= 0 && column < 11;

    // The ball in a cell, or nothing for an empty cell or one outside the board.
    public static ball? GetBall(int row, int column) => IsInsideBoard(row, column) ? _board[row, column] : null;

    // Adds the base colours of a level code to the level colour dictionary, in order of first appearance.
    public static void CheckAndAddColorToDict(BallColor code, ref int key)
    {
        BallColor first;
        BallColor second = BallColor.none;
        if (BallColorExtrendUtil.IsTwoColor(code))
        {
            BallColorExtrendUtil.GetTwoColor(code, out first, out second);
        }
        else
        {
            first = BallColorExtrendUtil.GetBaseColor(code);
        }
        AddLevelColor(first, ref key);
        AddLevelColor(second, ref key);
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
        if (_mainscript is not null)
        {
            _mainscript.currentLevel = level;
        }
        LoadDataFromLocal(level);
    }

    public bool LoadDataFromLocal(int level)
    {
        LevelData.whichlevel = level;
        ParseGameDataFromString(LevelData.FetchText(level));
        return true;
    }

    public void ParseGameDataFromString(string text) => LevelFileParser.Parse(text, this);

    protected override void Awake() => Instance = this;

    // Raised when the level file cannot be built: the screens report it and return to where the player came from.
    public static event Action<LevelFormatException>? LevelLoadFailed;

    // The content error of the last level start, if it failed.
    public static LevelFormatException? LastLevelError { get; private set; }

    protected override void Start()
    {
        allballcnt = 0;
        BoardLayout.Apply(this);
        LastLevelError = null;
        try
        {
            LoadLevel();
        }
        catch (LevelFormatException error)
        {
            LastLevelError = error;
            Engine.Hosting.Runtime.Current.Log.Error(error.Message);
            LevelLoadFailed?.Invoke(error);
            return;
        }
        LevelData.Adjust(PlayerProgressKeys.GetLevelFailedCount(LevelData.whichlevel));
        createMesh();
        LoadMap(LevelData.map);
        BoardLayout.StartLevel(this);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void createMesh()
    {
        int count = 0;
        for (int row = 0; row < MAX_ROW; row++)
        {
            count = createRowMesh(row, count);
        }
    }

    public int createRowMesh(int row, int count)
    {
        var origin = Transform.LocalPosition;
        float shift = row % 2 == 1 ? ballOffsetX : 0f;
        for (int column = 0; column < BoardGeometry.CellsInRow(row); column++)
        {
            var cell = Resources.Spawn(BoxPrefab, _meshContainer?.Transform);
            cell.Name = count++.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.Transform.LocalPosition = new Vector3(origin.X + shift + ballDiameter * column, origin.Y - ballOffsetY * row, origin.Z);
            var grid = cell.GetComponent<Grid>()!;
            grid.offset = shift;
            squares[row, column] = grid;
        }
        lastRow = row;
        return count;
    }

    public void LoadMap(int[] grid)
    {
        Array.Clear(_board);
        // The deepest row and the start-scroll tap belong to this level; a replay must not inherit the last level's.
        maxrowidx = -1;
        speedupflag = 0;
        if (_mainscript is not null)
        {
            _mainscript.TotalTargets = 0;
        }
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < BoardGeometry.CellsInRow(row); column++)
            {
                int code = grid[column + columns * row];
                if (code <= 0)
                {
                    continue;
                }
                if (_mainscript is not null && CountsAsTarget(LevelData.mode, code))
                {
                    _mainscript.TotalTargets++;
                }
                createBall(GetBubblePositionByYX(row, column), (BallColor)code, false, row, column);
            }
        }
    }

    public GameObject createBall(Vector3 position, BallColor code, bool newball, int row, int column) =>
        BoardBuilder.createBall(this, position, code, newball, row, column);

    public void CreateBossAroundBall(int row, int column) => BoardBuilder.CreateBossAroundBall(this, row, column);

    public Vector3 GetBubblePositionByYX(int row, int column) => BoardSpace is { } board
        ? board.TransformPoint(LocalGeometry.CellCentre(row, column))
        : Geometry.CellCentre(row, column);

    public void GetTargetRowColumn(float y, float x, out int row, out int column)
    {
        var cell = CellAt(x, y);
        (row, column) = (cell.row, cell.column);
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

    public void MoveLevelDown() => StartCoroutine(BoardMove.MoveUpDownCor(this, true));

    public void MoveLevelUp() => StartCoroutine(BoardMove.MoveUpDownCor(this, false));

    // A reward bought before the level: the third launcher slot and the strong aim line.
    public void checkRewardBoost()
    {
        if (LevelData.RewardSwitch && !switch3)
        {
            LevelData.RewardSwitch = false;
            switch3 = true;
        }
        if (LevelData.RewardAnim)
        {
            LevelData.RewardAnim = false;
            Mainscript.aimstrongflag = true;
        }
    }

    // Above the top row's cells, in the board's own space however it has turned.
    public bool IsAboveBoardTop(float x, float y)
    {
        var geometry = LocalGeometry;
        var point = BoardSpace is { } board ? board.InverseTransformPoint(new Vector3(x, y, 0f)) : new Vector3(x, y, 0f);
        float top = BoardSpace is null ? Geometry.OriginY : geometry.OriginY;
        return point.Y > top + 0.5f * ballDiameter;
    }

    // The space the mesh cells are laid out in, once the mesh is built inside the board container.
    private Transform? BoardSpace => squares[MeshRowShift, 0]?.Transform.Parent;

    public Grid? GetSquare(int row, int column) => IsInsideBoard(row, column) ? squares[row, column] : null;

    private static void AddLevelColor(BallColor color, ref int key)
    {
        if (BallColorExtrendUtil.IsBaseColor(color) && !LevelData.colorsDict.ContainsValue(color))
        {
            LevelData.colorsDict[key++] = color;
        }
    }
}
