/*
 * Checks DrawRecording, a draw surface that stores a frame's calls so they can be compared with
 * another frame or replayed onto a target. DrawFrame issues a fixed frame with one named
 * difference, Recorded captures it, and Changes collects what differs between two recordings into
 * a DamageRegion. The replay tests put a RecordingSurface behind the recording and look at what
 * reaches it. Nothing arrives there until Replay is called, and calls pile up in the recording
 * until Clear.
 */
namespace BubbleForest.Engine.Tests.Rendering;

using System.Numerics;
using BubbleForest.Engine.Rendering;

public class DrawRecordingTests
{
    /// <summary>
    /// Both sprites hold the same 2 x 2 zero pixels, so the "sprite" variant differs in which
    /// picture is drawn, not in how it looks.
    /// </summary>
    private static readonly Sprite Ball = new("ball", new ImageData(2, 2, new byte[16]));
    private static readonly Sprite Leaf = new("leaf", new ImageData(2, 2, new byte[16]));

    // One frame of calls; the variant names the one thing that differs from the plain frame.
    private static void DrawFrame(IDrawSurface surface, string variant)
    {
        // A misspelt variant name matches no condition in this method and silently draws the plain
        // frame.
        surface.PushClip(new ScreenRect(0, 0, variant == "clip" ? 50 : 100, 100));
        var mesh = new MeshBuilder();
        float x = variant == "moved" ? 10.5f : 10f;
        mesh.AddQuad(new Vector2(x, 20), new Vector2(x + 5, 20), new Vector2(x + 5, 15), new Vector2(x, 15), Vector2.Zero, Vector2.One);
        surface.DrawTriangles(variant == "sprite" ? Leaf : Ball, mesh.Vertices, variant == "tint" ? Color.Red : Color.White);
        surface.DrawText(variant == "text" ? "Score 10" : "Score 0", new Vector2(4, 4), 20f, Color.Black);
        if (variant == "extra")
        {
            // Adds a call instead of altering one, so the two recordings no longer line up call
            // for call.
            surface.FillRect(new ScreenRect(0, 0, 1, 1), Color.Gray);
        }
        surface.PopClip();
    }

    private static DrawRecording Recorded(string variant)
    {
        var recording = new DrawRecording(new RecordingSurface());
        DrawFrame(recording, variant);
        return recording;
    }

    // A backend lets go of the textures of pictures the frame on screen does not show.
    [Fact]
    public void A_frame_names_the_pictures_of_its_textured_calls_once_each()
    {
        var recording = Recorded("plain");
        // Drawn into the same recording without Clear, so it now holds both frames, one using Ball
        // and the other Leaf. The text calls bring no picture.
        DrawFrame(recording, "sprite");
        var shown = new HashSet<ImageData>();

        recording.CollectImages(shown);

        Assert.Equal(new HashSet<ImageData> { Ball.Image, Leaf.Image }, shown);
    }

    [Theory]
    [InlineData("plain", true)]
    [InlineData("moved", false)]
    [InlineData("sprite", false)]
    [InlineData("tint", false)]
    [InlineData("text", false)]
    [InlineData("clip", false)]
    [InlineData("extra", false)]
    public void A_frame_is_the_same_only_when_every_call_and_vertex_is(string variant, bool same)
    {
        var plain = Recorded("plain");
        var other = Recorded(variant);

        Assert.Equal(same, Changes(plain, other).IsEmpty);
        // Compared in both directions because one frame may have more calls than the other:
        // "extra" must count as a change whether the additional call is in the newer frame or the
        // older one.
        Assert.Equal(same, Changes(other, plain).IsEmpty);
    }

    // What a backend keeping the last picture must redraw: the old and new places of what changed, or all of it.
    [Theory]
    [InlineData("moved", 8, 13, 18, 22)]
    [InlineData("sprite", 8, 13, 17, 22)]
    [InlineData("tint", 8, 13, 17, 22)]
    [InlineData("clip", -1, 0, 0, 0)]
    [InlineData("extra", -1, 0, 0, 0)]
    public void Changes_cover_the_calls_that_differ_or_the_whole_screen(string variant, float x, float y, float right, float bottom)
    {
        // The plain quad covers x 10 to 15 and y 15 to 20, which the two-pixel margin widens to 8
        // to 17 and 13 to 22. Moving it to 10.5 puts its right edge at 15.5, rounded to 16 and
        // then 18, so old and new places together reach 18. A changed clip or an added call gives
        // the whole screen, written as x = -1 in the data.
        var damage = Changes(Recorded("plain"), Recorded(variant));

        Assert.Equal(x < 0, damage.IsWhole);
        if (x >= 0)
        {
            Assert.Equal([new ScreenRect(x, y, right - x, bottom - y)], damage.Rects);
        }
    }

    [Fact]
    public void Changed_text_is_redrawn_with_room_for_wider_letters()
    {
        var damage = Changes(Recorded("plain"), Recorded("text"));

        var area = Assert.Single(damage.Rects);
        // Room is demanded for a full text height per letter: 8 letters at 20 pixels from x = 4
        // must reach 164. That is twice the width RecordingSurface measures, so the area cannot
        // rest on measured width alone.
        Assert.True(area.X <= 4 && area.Y <= 4 && area.Right >= 4 + "Score 10".Length * 20f && area.Bottom >= 24, $"{area}");
    }

    [Fact]
    public void Replaying_an_area_draws_only_the_calls_reaching_into_it_and_every_clip()
    {
        var target = new RecordingSurface();
        var recording = new DrawRecording(target);
        DrawFrame(recording, "plain");

        // This area lies below and to the right of both the quad and the text. The clip is still
        // replayed, because the calls after it depend on it.
        recording.Replay(new ScreenRect(60, 60, 10, 10));
        Assert.Empty(target.Draws);
        Assert.Empty(target.Texts);
        Assert.Single(target.Clips);

        // One pixel inside the quad. The target keeps adding to its lists, and a single draw is
        // expected because the first replay drew none.
        recording.Replay(new ScreenRect(12, 16, 1, 1));
        Assert.Single(target.Draws);
    }

    [Theory]
    [InlineData("moved", true, true)]
    [InlineData("moved", false, false)]
    [InlineData("text", true, false)]
    public void Changes_are_ambient_only_when_every_changed_call_was_marked_so(string variant, bool quadAmbient, bool expected)
    {
        DrawRecording Marked(string drawn)
        {
            var recording = new DrawRecording(new RecordingSurface());
            // The mark applies to the calls that follow it, so it is set before the quad and taken
            // off before the text. That is why a changed text makes the damage not ambient even
            // when the quad was marked.
            recording.MarkAmbient(quadAmbient);
            var mesh = new MeshBuilder();
            float x = drawn == "moved" ? 12f : 10f;
            mesh.AddQuad(new Vector2(x, 20), new Vector2(x + 5, 20), new Vector2(x + 5, 15), new Vector2(x, 15), Vector2.Zero, Vector2.One);
            recording.DrawTriangles(Ball, mesh.Vertices, Color.White);
            recording.MarkAmbient(false);
            recording.DrawText(drawn == "text" ? "Score 10" : "Score 0", new Vector2(4, 4), 20f, Color.Black);
            return recording;
        }

        var damage = Changes(Marked("plain"), Marked(variant));

        Assert.False(damage.IsEmpty);
        Assert.Equal(expected, damage.IsAmbient);
    }

    private static DamageRegion Changes(DrawRecording before, DrawRecording after)
    {
        var damage = new DamageRegion();
        // A region needs its screen size before anything is added. This one is large enough that
        // the small changes in these frames stay well away from its right and bottom edges.
        damage.Reset(1000, 1000);
        after.AddChangesSince(before, damage);
        return damage;
    }

    [Fact]
    public void Replay_draws_what_was_recorded_in_order_and_a_cleared_recording_starts_over()
    {
        var direct = new RecordingSurface();
        DrawFrame(direct, "text");
        var target = new RecordingSurface();
        var recording = new DrawRecording(target);
        // This frame is cleared before any replay, so its "Score 0" must not show up in the
        // target.
        DrawFrame(recording, "plain");
        recording.Clear();
        DrawFrame(recording, "text");

        recording.Replay();

        Assert.Equal(direct.Clips, target.Clips);
        Assert.Equal(direct.Texts, target.Texts);
        // Sprites with tints and the flattened vertices are compared apart, because record
        // equality compares the Vertices arrays by reference and two separate copies would never
        // match.
        Assert.Equal(direct.Draws.Select(d => (d.Sprite, d.Tint)), target.Draws.Select(d => (d.Sprite, d.Tint)));
        Assert.Equal(direct.Draws.SelectMany(d => d.Vertices), target.Draws.SelectMany(d => d.Vertices));
        Assert.Equal(direct.MeasureText("abc", 10f), recording.MeasureText("abc", 10f));
    }
}
