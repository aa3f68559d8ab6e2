namespace BubbleForest.Play;

using System.Collections;
using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// Rounded mode: once nothing but the creature is left on the board, it flies to the goal icon and the level is won.
public sealed partial class LevelController
{
    public const float FreeCheckSeconds = 3f;
    public const float CreatureFlightSeconds = 0.6f;
    public const float CreatureDip = 1f;
    public const float CreatureTurnPerFrame = 10f;

    // Runs after every drop. While it waits the player may still shoot, but boosts and the loss wait for it.
    public void CheckFreeChicken()
    {
        if (Run.Parameters.Mode == ModeGame.Rounded && Run.Status == GameState.Playing)
        {
            StartCoroutine(FreeChickenCheck());
        }
    }

    // Only the creature and balls already gone are left under the ball container.
    public static bool IsCreatureFree(GameObject? container) =>
        (container?.Transform.Children ?? []).Select(t => t.GameObject)
            .Where(go => go.Tag is not "Ball" and not CenterBall.Tag)
            .All(go => go.GetComponent<BoardBall>() is not { Destroyed: false });

    private bool RunEnded => Run.Status is GameState.Win or GameState.GameOver;

    private IEnumerator FreeChickenCheck()
    {
        yield return Waits.EndOfFrame();
        // A level lost meanwhile (a dead ball) stays lost.
        if (RunEnded)
        {
            yield break;
        }
        Run.Status = GameState.WaitForTarget2;
        yield return Waits.Seconds(FreeCheckSeconds);
        if (RunEnded)
        {
            yield break;
        }
        if (IsCreatureFree(Run.Creator?.BallContainer ?? GameObject.Find("-Ball")))
        {
            Run.Status = GameState.WaitForTarget2;
            FreeCreature();
        }
        else
        {
            BoardColors.GetColorsInGame(Run);
            Run.Status = GameState.Playing;
        }
    }

    // The goal counts at once; the creature's flight is only for the eye.
    private void FreeCreature()
    {
        Run.TargetsReached++;
        if (GameObject.FindWithTag(CenterBall.Tag) is { } creature)
        {
            StartCoroutine(FlyCreature(creature));
        }
    }

    private static IEnumerator FlyCreature(GameObject creature)
    {
        if (creature.GetComponent<SpriteRenderer>() is { } picture)
        {
            picture.SortingLayerName = SortingLayers.UI;
        }
        var from = creature.Transform.Position;
        var to = GameObject.Find("Target_Icon")?.Transform.Position ?? from;
        float start = Time.GameTime;
        while (!creature.IsDestroyed)
        {
            float t = Time.GameTime - start;
            creature.Transform.Position = new Vector3(StarPath.X(from.X, to.X, t), StarPath.Y(from.Y, to.Y, t, CreatureDip), 0);
            // Clockwise as seen.
            creature.Transform.Rotation -= CreatureTurnPerFrame;
            if (t >= CreatureFlightSeconds)
            {
                Destroy(creature);
                yield break;
            }
            yield return null;
        }
    }
}
