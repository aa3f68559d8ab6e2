/*
 * Turns a ball's collision into a catch: the ball is frozen and destroyed, a splash is left at the
 * contact point, and the pot's value times the run's multiplier pops up there. The count of
 * playing sounds lives on the run, so pots of the same run share one limit.
 */
namespace BubbleForest.Play;

using BubbleForest.Board;
using BubbleForest.Common;
using System.Collections;
using System.Globalization;
using System.Numerics;
using BubbleForest.Engine.Physics;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// A pot under the launcher: a falling ball that lands in it is caught and scores the pot's value.
public sealed class Pot : LevelComponent, ICollisionHandler2D
{
    public const int MaxSoundsAtOnce = 3;
    public const float SoundSeconds = 0.2f;
    public const float SplashSeconds = 2f;

    public int Score;
    public string Label = "";
    private readonly TextMemo label = new();

    public void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        // The name test is case-sensitive, and a ball already destroyed scores nothing more.
        if (!other.Name.Contains("ball", StringComparison.Ordinal) || other.IsDestroyed)
        {
            return;
        }
        Catch(other, new Vector3(collision.Point.X, collision.Point.Y, 0));
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
    }

    public void Catch(GameObject caught, Vector3 point)
    {
        // Without physics or a collider the ball stays put and makes no further contacts.
        if (caught.GetComponent<Rigidbody2D>() is { } body)
        {
            body.BodyType = BodyType2D.Kinematic;
        }
        caught.GetComponent<Collider2D>()?.Enabled = false;
        Destroy(caught);
        StartCoroutine(CountSound());
        var splash = new GameObject("Splash");
        splash.Transform.Position = point;
        Destroy(splash, SplashSeconds);
        Run.Controller().PopupScore(Score * Run.ScoreMultiplier, point);
    }

    protected override void Update() =>
        Label = label.For(Score * Run.ScoreMultiplier, 0, 0, static (value, _, _) => value.ToString(CultureInfo.InvariantCulture));

    // A burst of catches plays only the first few sounds.
    private IEnumerator CountSound()
    {
        // Counted before the test, so a fourth catch within 0.2 seconds sees 4 and stays silent,
        // yet still holds its place until its own wait ends.
        Run.PotSoundsPlaying++;
        if (Run.PotSoundsPlaying <= MaxSoundsAtOnce)
        {
            Run.Sounds.Play("newground");
        }
        yield return Waits.Seconds(SoundSeconds);
        Run.PotSoundsPlaying--;
    }
}
