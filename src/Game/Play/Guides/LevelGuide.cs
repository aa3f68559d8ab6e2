namespace BubbleForest.Play.Guides;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.UI;
using BubbleForest.Play.Boosts;
using BubbleForest.Progress;

// A guide over the level: opened when the banner ends, it points at what it explains and says one thing.
public sealed class LevelGuide : LevelComponent
{
    // How far from the screen's centre the words sit, on the side away from the pointer.
    public const float BubbleOffset = 330f;

    // A cell lower than this (world units) leaves no room under it, so the words go above.
    public const float LowCellY = -3f;

    public GuideEntry? Entry;
    public RectTransform? Pointer;
    public RectTransform? Bubble;
    public Vector2 StubOrigin;

    private Vector3? worldPoint;

    // The panel shown to the player: the guide itself, or the help panel holding it.
    public GameObject Panel => Entry?.UnderTutorial == true ? Transform.Parent!.GameObject : GameObject;

    public void Open()
    {
        if (Entry is null)
        {
            return;
        }
        GiveFreeBoost(Entry);
        Panel.SetActive(true);
        GameObject.SetActive(true);
        Run.ShowGuide(Entry.Name);
        Run.Sounds.Play(Clips.PopupIn);
        Aim(Entry.Aim);
    }

    // The close commands: every guide closes; a boost guide then uses its boost if held, the swap guide swaps.
    public void Close()
    {
        if (Entry is null || Run.OpenGuide != Entry.Name)
        {
            return;
        }
        ProgressHooks.Commands.Close(Panel);
        Run.Sounds.Play(Clips.PopupOut);
        Run.CloseGuide();
        if (Entry.FreeBoost is { } boost && PlayerEconomy.Current.Holder is { } holder && holder.CountOf(boost) > 0)
        {
            holder.SpendBoost(boost);
        }
        if (Entry.SwapsBalls)
        {
            Run.Controller().SwitchBalls(true);
        }
    }

    // The free boost comes once ever, and is in the store before the guide shows.
    private static void GiveFreeBoost(GuideEntry entry)
    {
        if (entry.FreeBoost is not { } boost || ProgressKeys.FreeBoostGiven(boost) is not { } given || given.Read() != 0)
        {
            return;
        }
        PlayerEconomy.Current.Holder?.BuyBoost(boost, 1, 0);
        given.Write(1);
        ProgressStore.Flush();
    }

    private void Aim(GuideAim aim)
    {
        worldPoint = aim.Kind switch
        {
            GuideAimKind.Cell => CellPoint(aim),
            GuideAimKind.SecondSlot => Run.Parts.SecondSlot.Transform.Position,
            _ => null,
        };
        if (aim.Kind == GuideAimKind.Stub)
        {
            Pointer?.Place(new Vector2(0.5f, 0f), StubOrigin + BoostBar().Stubs[aim.Stub], Pointer.SizeDelta);
        }
        bool pointsLow = aim.Kind is GuideAimKind.Stub or GuideAimKind.SecondSlot || worldPoint?.Y < LowCellY;
        Bubble?.Place(new Vector2(0.5f, 0.5f), new Vector2(0, aim.Kind == GuideAimKind.Nothing ? 0 : pointsLow ? BubbleOffset : -BubbleOffset), Bubble.SizeDelta);
        Pointer?.GameObject.SetActive(aim.Kind != GuideAimKind.Nothing);
        FollowPoint();
    }

    private BoostBar BoostBar() =>
        Run.Controller().BoostBar ?? throw new InvalidOperationException("A guide points at a boost button of a level built without its boost bar.");

    private Vector3 CellPoint(GuideAim aim)
    {
        var point = Run.Creator!.GetBubblePositionByYX(aim.Row, aim.Column);
        return aim.RowLower ? point with { Y = point.Y - Run.Board.BallDiameter * BoardGeometry.RowPitchPerDiameter } : point;
    }

    // Layout places the pointer each frame, so a pointer on the board is put back on its point after it.
    protected override void LateUpdate() => FollowPoint();

    private void FollowPoint()
    {
        if (worldPoint is { } at && Pointer is not null)
        {
            Pointer.Transform.Position = at with { Z = Pointer.Transform.Position.Z };
        }
    }
}
