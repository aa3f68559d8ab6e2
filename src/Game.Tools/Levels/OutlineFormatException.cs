namespace BubbleForest.Levels;

// A picture file that cannot be read, with the file and the line to look at.
public sealed class OutlineFormatException(string file, int? line, string problem)
    : FormatException(line is { } n ? $"{file} line {n}: {problem}" : $"{file}: {problem}");
