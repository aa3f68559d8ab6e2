namespace BubbleForest.Engine.UI;

using System.Numerics;
using BubbleForest.Engine.Rendering;

/// <summary>Builds an image's triangles in the element's own space (positions in canvas units, uv from the top left).</summary>
internal static class ImageMesh
{
    private const float RadialStepDegrees = 6f;

    public static void Simple(List<Vertex> mesh, UIRect rect) => Quad(mesh, rect.Min, rect.Max, Vector2.Zero, Vector2.One);

    /// <summary>The largest rectangle of the sprite's aspect that fits, centred.</summary>
    public static UIRect Fit(UIRect rect, Vector2 spriteSize)
    {
        if (spriteSize.X <= 0 || spriteSize.Y <= 0 || rect.Size.X <= 0 || rect.Size.Y <= 0)
        {
            return rect;
        }
        float scale = Math.Min(rect.Size.X / spriteSize.X, rect.Size.Y / spriteSize.Y);
        var size = spriteSize * scale;
        return new UIRect(rect.Center - size / 2f, size);
    }

    public static void Linear(List<Vertex> mesh, UIRect rect, float amount, bool vertical, bool fromFar)
    {
        var min = rect.Min;
        var max = rect.Max;
        var uvMin = Vector2.Zero;
        var uvMax = Vector2.One;
        if (!vertical && !fromFar)
        {
            max.X = min.X + rect.Size.X * amount;
            uvMax.X = amount;
        }
        else if (!vertical)
        {
            min.X = max.X - rect.Size.X * amount;
            uvMin.X = 1f - amount;
        }
        else if (!fromFar)
        {
            max.Y = min.Y + rect.Size.Y * amount;
            uvMin.Y = 1f - amount;
        }
        else
        {
            min.Y = max.Y - rect.Size.Y * amount;
            uvMax.Y = amount;
        }
        Quad(mesh, min, max, uvMin, uvMax);
    }

    /// <summary>A fan from the centre sweeping from the top, clockwise or not, over amount × 360 degrees.</summary>
    public static void Radial(List<Vertex> mesh, UIRect rect, float amount, bool clockwise)
    {
        if (amount <= 0f)
        {
            return;
        }
        var center = new Vertex(rect.Center, new Vector2(0.5f, 0.5f));
        float sweep = amount * 360f;
        // Every step of the sweep, its end, and the four corners at the most.
        Span<float> angles = stackalloc float[(int)(360f / RadialStepDegrees) + 6];
        int count = 0;
        for (float a = 0f; a < sweep; a += RadialStepDegrees)
        {
            angles[count++] = a;
        }
        angles[count++] = sweep;
        // Corners are where the edge turns; a chord across one would cut it off.
        var corners = CornerAngles(rect);
        for (int c = 0; c < 4; c++)
        {
            float corner = corners[c];
            if (corner > 0f && corner < sweep)
            {
                angles[count++] = corner;
            }
        }
        angles = angles[..count];
        angles.Sort();
        for (int i = 0; i + 1 < angles.Length; i++)
        {
            mesh.Add(center);
            mesh.Add(EdgePoint(rect, angles[i], clockwise));
            mesh.Add(EdgePoint(rect, angles[i + 1], clockwise));
        }
    }

    /// <summary>Nine-slice with borders in canvas units (left, bottom, right, top) and the matching uv insets.</summary>
    public static void Sliced(List<Vertex> mesh, UIRect rect, Vector4 border, Vector4 uvBorder)
    {
        float scale = Math.Min(1f, Math.Min(
            rect.Size.X / Math.Max(border.X + border.Z, 1e-5f),
            rect.Size.Y / Math.Max(border.Y + border.W, 1e-5f)));
        border *= scale;
        ReadOnlySpan<float> xs = [rect.Min.X, rect.Min.X + border.X, rect.Max.X - border.Z, rect.Max.X];
        ReadOnlySpan<float> ys = [rect.Min.Y, rect.Min.Y + border.Y, rect.Max.Y - border.W, rect.Max.Y];
        ReadOnlySpan<float> us = [0f, uvBorder.X, 1f - uvBorder.Z, 1f];
        ReadOnlySpan<float> vs = [1f, 1f - uvBorder.Y, uvBorder.W, 0f];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                Quad(mesh,
                    new Vector2(xs[col], ys[row]), new Vector2(xs[col + 1], ys[row + 1]),
                    new Vector2(us[col], vs[row + 1]), new Vector2(us[col + 1], vs[row]));
            }
        }
    }

    private static Vector4 CornerAngles(UIRect rect)
    {
        float a = MathF.Atan2(rect.Size.X / 2f, rect.Size.Y / 2f) * 180f / MathF.PI;
        return new Vector4(a, 180f - a, 180f + a, 360f - a);
    }

    /// <summary>Where a ray from the centre at the given angle (degrees from the top) leaves the rectangle.</summary>
    private static Vertex EdgePoint(UIRect rect, float degrees, bool clockwise)
    {
        float radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Sin(radians) * (clockwise ? 1f : -1f), MathF.Cos(radians));
        var half = rect.Size / 2f;
        float tx = MathF.Abs(direction.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(direction.X);
        float ty = MathF.Abs(direction.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(direction.Y);
        var offset = direction * Math.Min(tx, ty);
        var fraction = new Vector2(0.5f, 0.5f) + offset / Vector2.Max(rect.Size, new Vector2(1e-5f));
        return new Vertex(rect.Center + offset, new Vector2(fraction.X, 1f - fraction.Y));
    }

    private static void Quad(List<Vertex> mesh, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        Span<Vertex> quad = stackalloc Vertex[MeshBuilder.QuadVertices];
        MeshBuilder.WriteQuad(quad, min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y), uvMin, uvMax);
        mesh.AddRange(quad);
    }
}
