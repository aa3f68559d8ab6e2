/*
 * Maps level numbers to the guide shown over that level. The entries are built once and handed out
 * by For as shared records. LevelGuide acts on an entry's aim, free boost and ball swap as the
 * guide opens and closes, while TutorialPanel asks For whether the level's guide lives in the help
 * panel before it hides itself. A level without an entry yields null, which callers must handle.
 */
namespace BubbleForest.Play.Guides;

using BubbleForest.Progress;

// Which level opens which guide, where its pointer goes and what it says; other levels open none.
public static class GuideTable
{
    public const string Finger = "Finger";
    public const string Mask = "Mask";

    /// <summary>
    /// Keys must stay unique: with this initialiser a repeated level silently replaces the earlier
    /// entry. The name also identifies the open guide, since LevelGuide closes only while
    /// Run.OpenGuide equals it. A lowered cell, as on level 6, points one row pitch below row 8,
    /// column 5. UnderTutorial keeps the help panel open on levels where TutorialPanel.EntryOf
    /// finds nothing, such as 261.
    /// </summary>
    private static readonly Dictionary<int, GuideEntry> ByLevel = new()
    {
        [1] = new("YinDaoPlay", Finger, GuideAim.Cell(9, 6), "Drag to aim, let go to shoot. Three of a colour pop!"),
        [2] = new("YinDaoTarget", null, GuideAim.Nothing, "Pop the balls of the top row to catch all the stars."),
        [3] = new("YinDaoChange", Mask, GuideAim.SecondSlot, "Tap the waiting ball to swap it with the one in front.") { SwapsBalls = true },
        [5] = new("YinDaoWall", Finger, GuideAim.Cell(32, 0), "Bounce off the wall to reach the balls down the side."),
        [6] = new("YinDaoFood", Finger, GuideAim.Cell(8, 5, rowLower: true), "Drop the pinecones to collect them for the squirrels."),
        [8] = Boost("YinDaoAimLine", 0, BoostType.AimBoost, "A free long aim line: see every bounce before you shoot."),
        [10] = Boost("YinDaoSwitch3", 1, BoostType.SwitchBallsBoost, "A free third ball: more choice for every shot."),
        [12] = Boost("YinDaoColorBall", 2, BoostType.ColorBallBoost, "A free rainbow ball: it matches any colour it touches."),
        [14] = Boost("YinDaoUpBall", 3, BoostType.UpBallBoost, "A free up ball: it flies straight to the top row."),
        [16] = new("YinDaoBoostReward", null, GuideAim.Nothing, "Six matching shots in a row fill the bar and earn a booster ball."),
        [20] = new("YinDaoBoss", Mask, GuideAim.Cell(4, 5), "The wolf holds the forest! Pop the balls around him."),
        [21] = new("YinDaoKill", Finger, GuideAim.Cell(14, 5, rowLower: true), "Careful: a ball that lands by a spiky ball without a match is lost."),
        [31] = new("YinDaoMetal", Finger, GuideAim.Cell(18, 5), "Metal balls never pop: drop them by clearing what holds them."),
        [41] = new("YinDaoIce", Finger, GuideAim.Cell(18, 5), "Frozen balls thaw when a match pops next to them."),
        [61] = Boost("YinDaoBombBall", 2, BoostType.BombBallBoost, "A free bomb: it blasts every ball around where it lands."),
        [81] = new("YinDaoChangeColor", Mask, GuideAim.Cell(10, 5), "This ball changes its colour after every shot. Time your match!"),
        [91] = Boost("YinDaoLineBall", 3, BoostType.LineBallBoost, "A free line ball: it clears the whole row it lands in."),
        [101] = new("YinDaoTwoColor", Mask, GuideAim.Cell(16, 5), "A two-colour ball matches either of its colours."),
        [121] = new("YinDaoChain", Mask, GuideAim.Cell(30, 5), "Chained balls hold on: pop a match beside them to break the chain."),
        [141] = new("YinDaoStone", Mask, GuideAim.Cell(28, 5), "Locked balls open once a match pops next to them."),
        [161] = new("YinDaoCloud", Mask, GuideAim.Cell(16, 5), "Clouds hide a ball's colour until a match pops nearby."),
        [201] = new("YinDaoMinusLimit", Mask, GuideAim.Cell(25, 5), "Popping this ball takes moves away. Leave it hanging!"),
        [221] = new("YinDaoAddLimit", Mask, GuideAim.Cell(26, 5), "Pop this ball to win extra moves."),
        [261] = new("TutorialGlass", Mask, GuideAim.Cell(16, 3), "Glass balls crack first and pop on the second hit.") { UnderTutorial = true },
        [281] = new("TutorialDead", null, GuideAim.Nothing, "Don't miss next to a dead ball: that ends the level.") { UnderTutorial = true },
        [301] = new("TutorialSwitchAddMinus", null, GuideAim.Nothing, "These balls flip between more and fewer moves after every shot.") { UnderTutorial = true },
    };

    public static GuideEntry? For(int level) => ByLevel.GetValueOrDefault(level);

    /// <summary>
    /// The stub is an index into the boost bar's Stubs, so a level listed this way needs a boost
    /// bar, or LevelGuide throws when it places the pointer. One index can serve different boosts:
    /// stub 2 goes with ColorBallBoost on level 12 and with BombBallBoost on level 61.
    /// </summary>
    private static GuideEntry Boost(string name, int stub, BoostType boost, string text) =>
        new(name, Mask, GuideAim.AtStub(stub), text) { FreeBoost = boost };
}
