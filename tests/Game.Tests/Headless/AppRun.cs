namespace BubbleForest.Tests.Headless;

using System.Text.Json;
using BubbleForest.Cli;

// One `headless --app` run of a script written to the folder, with the folder's own data folder.
public static class AppRun
{
    public static (int Code, string Out, string Err) Run(string folder, string script, params string[] args)
    {
        string path = Path.Combine(folder, "script.txt");
        File.WriteAllText(path, script);
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = CommandLine.Run(["headless", "--app", "--script", path, "--data-dir", Path.Combine(folder, "data"), .. args], stdout, stderr);
        return (code, stdout.ToString(), stderr.ToString());
    }

    public static JsonElement LastState(string output) => JsonDocument.Parse(output.Trim().Split('\n')[^1]).RootElement;
}
