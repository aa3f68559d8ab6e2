namespace BubbleForest.Engine.Raylib;

using System.Numerics;
using System.Text;
using BubbleForest.Engine.Rendering;
using Raylib_cs;

/// <summary>
/// The window's fonts: the main TrueType font with ASCII loaded at start, and faces holding the other letters as
/// texts first bring them: the main font file's own first (accents, Cyrillic, symbols), then fonts fontconfig finds
/// for the letters it lacks (Chinese, Japanese, Korean). Loading every script up front cost 12 MB.
/// </summary>
internal sealed class WindowFonts : IDisposable
{
    private const int BaseSize = 96;
    private const int MainFont = 0;
    private const int Unknown = -1;

    private readonly HashSet<int> mainLetters = [.. MainCodepoints()];
    private readonly Dictionary<int, int> fontOfLetter = [];
    private readonly List<FallbackFace> fallbacks = [];
    private readonly Func<int, int> fontOf;
    private Font main;
    private bool ownsMain;
    private Action<string> log = _ => { };

    public WindowFonts() => fontOf = FontOf;

    /// <summary>Loads the system font (or keeps raylib's own); call once the window is open.</summary>
    public void Load(Action<string> logLine)
    {
        log = logLine;
        main = Raylib.GetFontDefault();
        var path = FontLocator.Find();
        if (path is null)
        {
            log("no TrueType font found through fontconfig; using the built-in font");
            return;
        }
        if (LoadTrueType(path, [.. mainLetters]) is { } loaded)
        {
            main = loaded;
            ownsMain = true;
            fallbacks.Add(new FallbackFace(path, FontLocator.Coverage));
        }
    }

    public void Draw(string text, Vector2 topLeft, float sizePx, Raylib_cs.Color color)
    {
        if (!ownsMain || TextRuns.AllInMain(text, fontOf))
        {
            Raylib.DrawTextEx(main, text, topLeft, sizePx, Spacing(sizePx), color);
            return;
        }
        _ = ByRuns(text, topLeft, sizePx, color);
    }

    public Vector2 Measure(string text, float sizePx) =>
        !ownsMain || TextRuns.AllInMain(text, fontOf)
            ? Raylib.MeasureTextEx(main, text, sizePx, Spacing(sizePx))
            : ByRuns(text, Vector2.Zero, sizePx, color: null);

    // Each run in its own font, one after another: drawn when a colour is given; the size of the whole.
    private Vector2 ByRuns(string text, Vector2 topLeft, float sizePx, Raylib_cs.Color? color)
    {
        var size = Vector2.Zero;
        foreach (var run in Runs(text))
        {
            var (font, part) = (FontFor(run), text.Substring(run.Start, run.Length));
            if (color is { } ink)
            {
                Raylib.DrawTextEx(font, part, topLeft + new Vector2(size.X, 0f), sizePx, 0f, ink);
            }
            var measured = Raylib.MeasureTextEx(font, part, sizePx, 0f);
            size = new Vector2(size.X + measured.X, MathF.Max(size.Y, measured.Y));
        }
        return size;
    }

    public void Dispose()
    {
        if (ownsMain)
        {
            Raylib.UnloadFont(main);
        }
        foreach (var face in fallbacks)
        {
            face.Unload();
        }
    }

    private int FontOf(int codepoint) =>
        mainLetters.Contains(codepoint) ? MainFont : fontOfLetter.GetValueOrDefault(codepoint, Unknown);

    private List<TextRun> Runs(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune) && FontOf(rune.Value) == Unknown)
            {
                fontOfLetter[rune.Value] = Place(rune.Value);
            }
        }
        foreach (var face in fallbacks)
        {
            face.Refresh(LoadTrueType);
        }
        return TextRuns.Split(text, fontOf);
    }

    // The face (1 for the first) that will draw the letter, or the main font, which shows it as '?'.
    private int Place(int codepoint)
    {
        int index = fallbacks.FindIndex(face => face.Covers(codepoint));
        if (index < 0 && FontLocator.FindCovering(codepoint) is { } path && fallbacks.TrueForAll(face => face.Path != path))
        {
            fallbacks.Add(new FallbackFace(path, FontLocator.Coverage));
            index = fallbacks[^1].Covers(codepoint) ? fallbacks.Count - 1 : -1;
        }
        if (index < 0)
        {
            log($"no font on this system has U+{codepoint:X4}; it shows as '?'");
            return MainFont;
        }
        fallbacks[index].Add(codepoint);
        return index + 1;
    }

    private Font FontFor(TextRun run) =>
        run.Font > MainFont && fallbacks[run.Font - 1] is { Loaded: true } face ? face.Font : main;

    private Font? LoadTrueType(string path, int[] codepoints)
    {
        var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font))
        {
            log($"could not load the font {path}");
            return null;
        }
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }

    // The built-in font needs air between letters; TrueType glyphs carry their own advance.
    private float Spacing(float sizePx) => ownsMain ? 0f : sizePx / 10f;

    private static IEnumerable<int> MainCodepoints() => Enumerable.Range(32, 95);
}
