namespace BubbleForest.Engine.Rendering;

/// <summary>Pictures the engine makes itself, for effects that need no art.</summary>
public static class BuiltinSprites
{
    private const int SoftCircleSize = 64;

    private static readonly Lazy<Sprite> SoftCircleSprite = new(MakeSoftCircle);

    /// <summary>A white disc one world unit across whose edge fades out: the default particle.</summary>
    public static Sprite SoftCircle => SoftCircleSprite.Value;

    private static Sprite MakeSoftCircle()
    {
        var rgba = new byte[SoftCircleSize * SoftCircleSize * 4];
        float radius = SoftCircleSize / 2f;
        for (int y = 0; y < SoftCircleSize; y++)
        {
            for (int x = 0; x < SoftCircleSize; x++)
            {
                float dx = x + 0.5f - radius, dy = y + 0.5f - radius;
                float d = MathF.Sqrt(dx * dx + dy * dy) / radius;
                float t = Math.Clamp((1f - d) / 0.6f, 0f, 1f);
                int i = (y * SoftCircleSize + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = (byte)(255 * t * t * (3 - 2 * t));
            }
        }
        return new Sprite("builtin_soft_circle", new ImageData(SoftCircleSize, SoftCircleSize, rgba), SoftCircleSize);
    }
}
