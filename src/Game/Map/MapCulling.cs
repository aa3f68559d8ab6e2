namespace BubbleForest.Map;

using BubbleForest.Engine.Scene;

/// <summary>
/// Keeps only the stretches of the map near the view alive: the others are inactive, so a tall map costs the
/// drawing (and the wobbling gift boxes) of what is on screen only.
/// </summary>
public sealed class MapCulling : Component
{
    // Beyond the view's edges: a cloud tile reaches half a tile past its stretch, so nothing pops in at the border.
    public const float Margin = MapLayout.TileHeight / 2f + 0.5f;

    private readonly List<(GameObject Chunk, float Bottom, float Top)> chunks = new();

    public MapScroller? Scroller;

    public void Add(GameObject chunk, float bottom, float top) => chunks.Add((chunk, bottom, top));

    public int ActiveCount => chunks.Count(c => c.Chunk.ActiveSelf);

    protected override void LateUpdate()
    {
        float half = Scroller!.HalfHeight + Margin;
        float low = Scroller.Y - half;
        float high = Scroller.Y + half;
        foreach (var (chunk, bottom, top) in chunks)
        {
            bool near = top >= low && bottom <= high;
            if (chunk.ActiveSelf != near)
            {
                chunk.SetActive(near);
            }
        }
    }
}
