namespace BubbleForest.Play.Creatures;

using System.Numerics;
using BubbleForest.Board;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Timing;

// A freed baby on its way down: it glows and rocks until it lands on its place, then it joins the jumpers.
public sealed class BabyDown : LevelComponent
{
    public const string GlowName = "Shan";
    public const string BabyName = "Baby";
    public const float RockDegrees = 12f;
    public const float RocksPerSecond = 1.5f;

    private Vector3 from;
    private Vector3 to;
    private float seconds;
    private float age;

    public bool Landed { get; private set; }

    public void MoveTo(Vector3 place, float duration)
    {
        from = Transform.Position;
        to = place;
        seconds = duration;
        age = 0;
    }

    protected override void Update()
    {
        if (Landed)
        {
            return;
        }
        age += Time.DeltaTime;
        float t = Math.Min(age / seconds, 1f);
        Transform.Position = Vector3.Lerp(from, to, t);
        Transform.LocalRotation = RockDegrees * MathF.Sin(2 * MathF.PI * RocksPerSecond * age);
        if (t >= 1f)
        {
            Land();
        }
    }

    // Arrived: no more rocking, the glow goes out and the baby stands upright.
    private void Land()
    {
        Landed = true;
        Transform.Find(GlowName)?.GameObject.SetActive(false);
        Transform.LocalRotation = 0;
    }
}
