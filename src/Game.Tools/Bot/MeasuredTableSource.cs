namespace BubbleForest.Bot;

using System.Text;

// The C# source of a table the level generator reads: a class in the levels' namespace holding one
// dictionary by level, its entries given as lines already written.
public static class MeasuredTableSource
{
    public static string Write(string className, string valueType, string writtenBy, IEnumerable<string> entryLines)
    {
        var text = new StringBuilder();
        text.Append("namespace BubbleForest.Levels;\n\n");
        text.Append($"// Written by {writtenBy}; do not edit by hand.\n");
        text.Append($"public static class {className}\n{{\n");
        text.Append($"    public static readonly IReadOnlyDictionary<int, {valueType}> ByLevel = new Dictionary<int, {valueType}>\n    {{\n");
        foreach (string line in entryLines)
        {
            text.Append(line).Append('\n');
        }
        text.Append("    };\n}\n");
        return text.ToString();
    }
}
