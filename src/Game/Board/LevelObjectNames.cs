namespace BubbleForest.Board;

// The names of the level scene's objects that scripts, tests and dumps find them by; the rules hold the objects themselves.
public static class LevelObjectNames
{
    public const string Camera = "Main Camera";
    public const string Meshes = "-Meshes";
    public const string TopBorder = "TopBorder";
    public const string Balls = "-Ball";
    public const string Catapult = "boxCatapult";
    public const string SecondSlot = "boxSecond";
    public const string ThirdSlot = "boxThird";
    public const string LeftBorder = "LeftBorder";
    public const string RightBorder = "RightBorder";
    public const string LeftWall = "LeftWall";
    public const string RightWall = "RightWall";
    public const string PotRow = "ShuiPingPot";
    public const string Launcher = "FaSheParent";
    public const string Switch = "Change";
    public const string SwitchIcon = "Switch";
    public const string SecondSwitch = "Change2";
    public const string Moves = "Moves";
    public const string Canvas = "Canvas";
    public const string ScoreCanvas = "CanvasScore";
    public const string TargetIcon = "Target_Icon";
}
