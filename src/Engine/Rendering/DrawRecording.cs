namespace BubbleForest.Engine.Rendering;

using System.Numerics;
using System.Runtime.InteropServices;

/// <summary>
/// A draw surface that records a frame's calls instead of drawing them, so a backend can tell what changed
/// since the frame it last showed and redraw only that, or nothing. Measures and size come from the real
/// surface. Its buffers are kept from frame to frame: recording a frame allocates nothing once they have grown.
/// </summary>
public sealed class DrawRecording(IDrawSurface target) : IDrawSurface
{
    // Text is measured by the real surface only when drawn; its bounds allow for a letter as wide as it is tall.
    private const float TextSlack = 0.5f;

    private readonly List<DrawCommand> commands = new();
    private readonly List<Vertex> vertices = new();
    private readonly List<ScreenRect> bounds = new();
    private readonly List<bool> ambientCalls = new();
    private bool ambient;

    public (int Width, int Height) Size => target.Size;

    public int CommandCount => commands.Count;

    /// <summary>Adds the picture of every textured call in the frame to <paramref name="shown"/>.</summary>
    public void CollectImages(HashSet<ImageData> shown)
    {
        foreach (var command in CollectionsMarshal.AsSpan(commands))
        {
            if (command.Sprite is { } sprite)
            {
                shown.Add(sprite.Image);
            }
        }
    }

    /// <summary>Forgets the recorded frame.</summary>
    public void Clear()
    {
        commands.Clear();
        vertices.Clear();
        bounds.Clear();
        ambientCalls.Clear();
        ambient = false;
    }

    public void MarkAmbient(bool ambient) => this.ambient = ambient;

    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> triangles, Color tint)
    {
        commands.Add(new DrawCommand(DrawCommandKind.Triangles, sprite, vertices.Count, triangles.Length, tint, null, default, 0f, default));
        vertices.AddRange(triangles);
        Add(ScreenRect.Bounding(triangles));
    }

    public void DrawText(string text, Vector2 topLeft, float sizePx, Color color)
    {
        commands.Add(new DrawCommand(DrawCommandKind.Text, null, 0, 0, color, text, topLeft, sizePx, default));
        float slack = sizePx * TextSlack;
        Add(new ScreenRect(topLeft.X - slack, topLeft.Y - slack, (text.Length + 2) * sizePx, 2 * sizePx));
    }

    public Vector2 MeasureText(string text, float sizePx) => target.MeasureText(text, sizePx);

    public void PushClip(ScreenRect rect)
    {
        commands.Add(new DrawCommand(DrawCommandKind.PushClip, null, 0, 0, default, null, default, 0f, rect));
        Add(default);
    }

    public void PopClip()
    {
        commands.Add(new DrawCommand(DrawCommandKind.PopClip, null, 0, 0, default, null, default, 0f, default));
        Add(default);
    }

    /// <summary>
    /// Adds to the region what differs from an earlier recording: the old and new places of every call that
    /// changed, marked ambient when only ambient calls changed. A different number of calls (something shown or
    /// hidden) or a changed clip counts as the whole screen.
    /// </summary>
    public void AddChangesSince(DrawRecording earlier, DamageRegion damage)
    {
        if (commands.Count != earlier.commands.Count)
        {
            damage.AddWhole();
            return;
        }
        // Past a whole screen of ambient changes, only whether anything else changed is still to learn.
        for (int i = 0; i < commands.Count && !(damage.IsWhole && !damage.IsAmbient); i++)
        {
            if (SameCall(earlier, i))
            {
                continue;
            }
            if (commands[i].Kind is DrawCommandKind.PushClip or DrawCommandKind.PopClip)
            {
                damage.AddWhole();
                return;
            }
            bool onlyLooks = ambientCalls[i] && earlier.ambientCalls[i];
            damage.Add(bounds[i], onlyLooks);
            damage.Add(earlier.bounds[i], onlyLooks);
        }
    }

    /// <summary>
    /// Draws the recorded calls onto the real surface, in order: all of them, or with an area only those that
    /// reach into it (and every clip); the caller clips to the area, the rest is what the surface already shows.
    /// </summary>
    public void Replay(ScreenRect? area = null)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var calls = CollectionsMarshal.AsSpan(commands);
        for (int i = 0; i < calls.Length; i++)
        {
            var command = calls[i];
            switch (command.Kind)
            {
                case DrawCommandKind.Triangles when Reaches(i, area):
                    target.DrawTriangles(command.Sprite, all.Slice(command.First, command.Count), command.Color);
                    break;
                case DrawCommandKind.Text when Reaches(i, area):
                    target.DrawText(command.Text!, command.TopLeft, command.Size, command.Color);
                    break;
                case DrawCommandKind.PushClip:
                    target.PushClip(command.Clip);
                    break;
                case DrawCommandKind.PopClip:
                    target.PopClip();
                    break;
            }
        }
    }

    private void Add(ScreenRect callBounds)
    {
        bounds.Add(callBounds);
        ambientCalls.Add(ambient);
    }

    private bool Reaches(int call, ScreenRect? area) => area is not { } rect || bounds[call].Touches(rect);

    // The same call with the same vertices, bit for bit (where the vertices sit in the buffer does not matter).
    private bool SameCall(DrawRecording other, int i)
    {
        var mine = commands[i];
        var theirs = other.commands[i];
        if (!(mine with { First = 0 }).Equals(theirs with { First = 0 }))
        {
            return false;
        }
        var myVertices = CollectionsMarshal.AsSpan(vertices).Slice(mine.First, mine.Count);
        var theirVertices = CollectionsMarshal.AsSpan(other.vertices).Slice(theirs.First, theirs.Count);
        return MemoryMarshal.AsBytes(myVertices).SequenceEqual(MemoryMarshal.AsBytes(theirVertices));
    }
}
