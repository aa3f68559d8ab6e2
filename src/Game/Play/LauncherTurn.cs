namespace BubbleForest.Play;

using BubbleForest.Board;

// The launcher turns toward the aim.
public sealed class LauncherTurn : LevelComponent
{
    protected override void Update() => Transform.LocalRotation = -Run.ShotAngle;
}
