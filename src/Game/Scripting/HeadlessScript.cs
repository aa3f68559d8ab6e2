namespace BubbleForest.Scripting;

using System.Text.Json;
using BubbleForest.Board;
using BubbleForest.Play;
using BubbleForest.Engine.Hosting;

// Runs a play script against the game scene on the headless host: every command waits until the level takes input.
public sealed class HeadlessScript(HeadlessHost host)
{
    // Runs the script at a path ("-" for stdin); an exit status when it cannot run to its end.
    public static int? RunFile(HeadlessHost host, string path, TextWriter stderr)
    {
        var (commands, error) = Load(path);
        error ??= commands!.FirstOrDefault(c => c.IsAppVerb) is { } app
            ? $"line {app.Line}: '{app.Verb}' is a line of the whole game, for headless --app"
            : null;
        if (error is not null)
        {
            stderr.WriteLine($"headless: {error}");
            return 2;
        }
        if (!new HeadlessScript(host).Run(commands!))
        {
            stderr.WriteLine("headless: the level stopped taking input");
            return 1;
        }
        return null;
    }

    // The commands of a script file ("-" for stdin), or why it cannot be read.
    public static (List<ScriptCommand>? Commands, string? Error) Load(string path) => Load(path, Console.In);

    // As Load, with standard input given; a file and the same text on stdin give the same lines.
    public static (List<ScriptCommand>? Commands, string? Error) Load(string path, TextReader stdin)
    {
        if (path != "-" && !File.Exists(path))
        {
            return (null, $"no script '{path}'");
        }
        List<string> lines;
        if (path == "-")
        {
            lines = ReadLines(stdin);
        }
        else
        {
            using var file = File.OpenText(path);
            lines = ReadLines(file);
        }
        var (commands, error) = ScriptCommand.Parse(lines);
        return error is null ? (commands, null) : (null, error);
    }

    // Lines end at "\n", "\r\n" or a lone "\r", as a file's lines are read.
    private static List<string> ReadLines(TextReader reader)
    {
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            lines.Add(line);
        }
        return lines;
    }

    // Runs the commands; false if the level stopped answering.
    public bool Run(IReadOnlyList<ScriptCommand> commands)
    {
        var player = new ScriptPlayer(commands);
        return Drive(player, player.Frames());
    }

    // One command and nothing after it: the bot gives its shots and swaps this way.
    public bool RunCommand(ScriptCommand command)
    {
        var player = new ScriptPlayer([command]);
        return Drive(player, player.Execute(command));
    }

    private bool Drive(ScriptPlayer player, IEnumerable<int> frames)
    {
        foreach (var _ in frames)
        {
            host.Runtime.Input.SetPointer(player.Pointer, player.Held);
            host.Step();
        }
        return !player.Failed;
    }

    public static void WritePlayState(Utf8JsonWriter json)
    {
        var run = LevelRun.InScene();
        var main = run?.Host as LevelController;
        json.WriteString("gameState", (run?.Status ?? GameState.Playing).ToString());
        json.WriteNumber("stars", main?.Stars ?? 0);
        json.WriteNumber("steps", run?.Steps ?? 0);
        json.WriteStartArray("launcher");
        foreach (var slot in new[] { main?.CatapultSlot, main?.SecondSlot, main?.ThirdSlotCell })
        {
            if (slot?.Busy?.GetComponent<BoardBall>() is { } b)
            {
                json.WriteNumberValue((int)b.Code);
            }
            else
            {
                json.WriteNullValue();
            }
        }
        json.WriteEndArray();
        ScriptBoosts.WriteCounts(json);
        json.WriteNumber("combo", run?.Combo ?? -1);
        json.WriteString("guide", run?.OpenGuide);
    }
}
