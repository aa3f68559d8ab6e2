namespace BubbleForest.Engine.Raylib;

using Raylib_cs;

/// <summary>
/// A font file drawing letters beyond the main font's ASCII. It holds only the letters met so far (a whole CJK font
/// at the window's size would not fit in memory) and is built again when a text brings new ones.
/// </summary>
internal sealed class FallbackFace(string path, Func<string, IReadOnlyList<(int First, int Last)>> readCoverage)
{
    private IReadOnlyList<(int First, int Last)>? coverage;
    // The space comes along: raylib advances a missing space by its first glyph, as wide as an ideograph.
    private readonly SortedSet<int> letters = [' '];
    private bool changed;

    public string Path => path;

    public Font Font { get; private set; }

    public bool Loaded { get; private set; }

    public bool Covers(int codepoint)
    {
        coverage ??= readCoverage(path);
        int low = 0, high = coverage.Count - 1;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            var (first, last) = coverage[middle];
            if (codepoint < first)
            {
                high = middle - 1;
            }
            else if (codepoint > last)
            {
                low = middle + 1;
            }
            else
            {
                return true;
            }
        }
        return false;
    }

    public void Add(int codepoint) => changed |= letters.Add(codepoint);

    /// <summary>Builds the font again when letters were added; <paramref name="load"/> gives null on failure.</summary>
    public void Refresh(Func<string, int[], Font?> load)
    {
        if (!changed)
        {
            return;
        }
        changed = false;
        if (load(path, [.. letters]) is not { } grown)
        {
            return;
        }
        Unload();
        Font = grown;
        Loaded = true;
    }

    public void Unload()
    {
        if (Loaded)
        {
            // Draws already queued may still use the old atlas.
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadFont(Font);
            Loaded = false;
        }
    }
}
