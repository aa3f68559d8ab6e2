namespace BubbleForest.Engine.Tests.UI;

using System.Numerics;
using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Rendering;
using BubbleForest.Engine.Scene;
using BubbleForest.Engine.Tests.Rendering;
using BubbleForest.Engine.UI;

public class UIIrisTests
{
    [Theory]
    // Closed: the whole canvas is covered.
    [InlineData(0f, 1080f * 1920f)]
    // A hole of radius 100 in the middle leaves the rest covered.
    [InlineData(1f, 1080f * 1920f - 31416f)]
    // Open wide: nothing left to draw.
    [InlineData(20f, 0f)]
    public void The_cover_leaves_out_the_circle_of_the_hole(float holeScale, float coveredArea)
    {
        new HeadlessHost();
        var canvas = UITestScene.Canvas();
        var iris = new GameObject("Masked", canvas.Transform).AddComponent<UIIris>();
        iris.RectTransform.Stretch();
        iris.Color = Color.Black;
        var hole = new GameObject("Mask", canvas.Transform).AddComponent<RectTransform>();
        hole.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 200f));
        hole.Transform.LocalScale = new Vector3(holeScale, holeScale, 1f);
        iris.Hole = hole;
        var surface = new RecordingSurface();

        RenderQueue.Render(surface);

        // The ring is clipped to the cover: the area outside the screen is counted and taken off again.
        float drawn = surface.Draws.Sum(d => d.Area);
        if (coveredArea == 0f)
        {
            Assert.Equal(0f, drawn);
        }
        else
        {
            Assert.Contains(new ScreenRect(0, 0, 1080, 1920), surface.Clips);
            float outer = surface.Draws.Single().Vertices.Max(v => Vector2.Distance(v.Position, new Vector2(540f, 960f)));
            float ringOutsideScreen = MathF.PI * outer * outer - 1080f * 1920f;
            Assert.InRange(drawn - ringOutsideScreen, coveredArea * 0.99f, coveredArea * 1.01f);
        }
    }
}
