namespace BubbleForest.Bot;

// How to start another copy of this program: the executable and the arguments that come before ours
// (the assembly, when the program runs under the dotnet host).
public sealed record ChildCommand(string FileName, IReadOnlyList<string> LeadingArgs)
{
    public static ChildCommand Current()
    {
        string path = Environment.ProcessPath ?? "dotnet";
        bool underHost = Path.GetFileNameWithoutExtension(path) == "dotnet";
        return underHost ? ForAssembly(path, typeof(ChildCommand).Assembly.Location) : new ChildCommand(path, []);
    }

    public static ChildCommand ForAssembly(string dotnet, string assembly) => new(dotnet, [assembly]);
}
