namespace BubbleForest.Play;

using System.Numerics;

// The ripple pushes of one level, kept: a landing plays the free ones again and makes one only when all are busy.
public sealed class RipplePushes
{
    private readonly List<RipplePush> pushes = new();

    public void Play(LevelController main, BallFlight target, Vector3 origin, float force) =>
        FreePush().Play(main, target, origin, force);

    private RipplePush FreePush()
    {
        foreach (var push in pushes)
        {
            if (push.Free)
            {
                return push;
            }
        }
        var made = new RipplePush();
        pushes.Add(made);
        return made;
    }
}
