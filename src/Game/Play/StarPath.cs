namespace BubbleForest.Play;

// The curves of a goal flying to its icon over its progress t: at the icon from t = 0.5 on,
// with a dip at t = 0.2 on the way (4 units for the goal star).
public static class StarPath
{
    public const float Arrive = 0.5f;
    public const float DipAt = 0.2f;
    public const float Dip = 4f;

    public static float X(float from, float to, float t) => Lerp(from, to, Math.Clamp(t / Arrive, 0, 1));

    public static float Y(float from, float to, float t, float dip = Dip)
    {
        if (t <= DipAt)
        {
            return Lerp(from, from - dip, Math.Max(t, 0) / DipAt);
        }
        return Lerp(from - dip, to, Math.Clamp((t - DipAt) / (Arrive - DipAt), 0, 1));
    }

    private static float Lerp(float a, float b, float k) => a + (b - a) * k;
}
