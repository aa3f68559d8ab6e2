namespace BubbleForest.Engine.Rendering;

using System.Numerics;
using System.Runtime.InteropServices;

/// <summary>
/// A draw surface that records a frame's calls instead of drawing them, so a backend can tell a frame that
/// shows what the last one showed and skip drawing it. Measures and size come from the real surface. Its
/// buffers are kept from frame to frame: recording a frame allocates nothing once they have grown.
/// </summary>
public sealed class DrawRecording(IDrawSurface target) : IDrawSurface
{
    private readonly List<DrawCommand> commands = new();
    private readonly List<Vertex> vertices = new();

    public (int Width, int Height) Size => target.Size;

    public int CommandCount => commands.Count;

    /// <summary>Forgets the recorded frame.</summary>
    public void Clear()
    {
        commands.Clear();
        vertices.Clear();
    }

    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<Vertex> triangles, Color tint)
    {
        commands.Add(new DrawCommand(DrawCommandKind.Triangles, sprite, vertices.Count, triangles.Length, tint, null, default, 0f, default));
        vertices.AddRange(triangles);
    }

    public void DrawText(string text, Vector2 topLeft, float sizePx, Color color) =>
        commands.Add(new DrawCommand(DrawCommandKind.Text, null, 0, 0, color, text, topLeft, sizePx, default));

    public Vector2 MeasureText(string text, float sizePx) => target.MeasureText(text, sizePx);

    public void PushClip(ScreenRect rect) =>
        commands.Add(new DrawCommand(DrawCommandKind.PushClip, null, 0, 0, default, null, default, 0f, rect));

    public void PopClip() => commands.Add(new DrawCommand(DrawCommandKind.PopClip, null, 0, 0, default, null, default, 0f, default));

    /// <summary>Whether both recordings hold the same calls with the same vertices, bit for bit.</summary>
    public bool SameAs(DrawRecording other)
    {
        var mine = CollectionsMarshal.AsSpan(commands);
        var theirs = CollectionsMarshal.AsSpan(other.commands);
        if (mine.Length != theirs.Length || vertices.Count != other.vertices.Count)
        {
            return false;
        }
        for (int i = 0; i < mine.Length; i++)
        {
            if (!mine[i].Equals(theirs[i]))
            {
                return false;
            }
        }
        return MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(vertices)).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(other.vertices)));
    }

    /// <summary>Draws the recorded calls onto the real surface, in order.</summary>
    public void Replay()
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        foreach (var command in CollectionsMarshal.AsSpan(commands))
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Triangles:
                    target.DrawTriangles(command.Sprite, all.Slice(command.First, command.Count), command.Color);
                    break;
                case DrawCommandKind.Text:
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
}
