namespace BubbleForest.Levels;

// The picture outlines in Levels/outlines, built into the tools, each also seen in a mirror when it is lopsided.
public static class OutlineLibrary
{
    private const string Prefix = "outlines/";

    private static readonly Lazy<IReadOnlyList<PictureOutline>> Loaded = new(() => Read(typeof(OutlineLibrary).Assembly));

    public static IReadOnlyList<PictureOutline> Pictures => Loaded.Value;

    // Every picture, and the mirror image of the lopsided ones.
    public static IEnumerable<PictureOutline> WithMirrors() =>
        Pictures.SelectMany(p => p.IsLopsided ? new[] { p, p.Flipped() } : [p]);

    public static PictureOutline Named(string name) =>
        WithMirrors().FirstOrDefault(p => p.Name == name)
        ?? throw new KeyNotFoundException($"no outline '{name}' in Levels/outlines");

    private static List<PictureOutline> Read(System.Reflection.Assembly assembly)
    {
        var pictures = new List<PictureOutline>();
        foreach (string resource in assembly.GetManifestResourceNames().Where(r => r.StartsWith(Prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            pictures.Add(OutlineParser.Parse("levels/" + resource, reader.ReadToEnd()));
        }
        return pictures;
    }
}
