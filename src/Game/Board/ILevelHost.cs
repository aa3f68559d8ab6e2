namespace BubbleForest.Board;

using System.Numerics;
using BubbleForest.Engine.Scene;

// What the board asks of the level's play side: score popups, the booster effects and the add-balls sequence.
public interface ILevelHost
{
    GameObject? BombEffect { get; }
    GameObject? LineEffect { get; }
    GameObject? UpEffect { get; }

    void PopupScore(int value, Vector3 position);

    void PopupBonusScore(int value, Vector3 position);

    // The smoke of a touched dead ball rises; the level is lost once it has.
    void LoseAfterSmoke(GameObject? smoke);

    void AddNewBalls();

    // A third launcher slot and the strong aim line bought before the level.
    void EnableThirdSlot();

    void EnableStrongAim();
}
