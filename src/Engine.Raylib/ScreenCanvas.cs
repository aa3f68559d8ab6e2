namespace BubbleForest.Engine.Raylib;

using System.Numerics;
using BubbleForest.Engine.Rendering;
using Raylib_cs;

/// <summary>
/// The picture on screen, kept in a texture so a frame redraws only what changed: software rasterisers pay
/// for every pixel drawn, and a level at rest changes a few small places (leaves, butterflies, blinks).
/// Each presented frame copies it to the window whole, without blending.
/// </summary>
internal sealed class ScreenCanvas : IDisposable
{
    private RenderTexture2D texture;

    /// <summary>Whether the canvas holds a picture of that size (false: the whole frame must be drawn).</summary>
    public bool Fits(int width, int height) => texture.Id != 0 && texture.Texture.Width == width && texture.Texture.Height == height;

    /// <summary>Draws the damaged parts of the frame (all of it when the region is whole) onto the canvas.</summary>
    public void Update(DrawRecording frame, DamageRegion damage, RaylibDrawSurface surface, int width, int height)
    {
        if (!Fits(width, height))
        {
            Dispose();
            texture = Raylib.LoadRenderTexture(width, height);
        }
        Raylib.BeginTextureMode(texture);
        Rlgl.DisableBackfaceCulling();
        if (damage.IsWhole)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            frame.Replay();
        }
        else
        {
            foreach (var area in damage.Rects)
            {
                surface.PushClip(area);
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                frame.Replay(area);
                surface.PopClip();
            }
        }
        Raylib.EndTextureMode();
    }

    /// <summary>Copies the canvas to the window; call between BeginDrawing and EndDrawing.</summary>
    public void Show()
    {
        var size = new Vector2(texture.Texture.Width, texture.Texture.Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom row first.
        Raylib.DrawTextureRec(texture.Texture, new Rectangle(0, 0, size.X, -size.Y), Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (texture.Id != 0)
        {
            Raylib.UnloadRenderTexture(texture);
            texture = default;
        }
    }
}
