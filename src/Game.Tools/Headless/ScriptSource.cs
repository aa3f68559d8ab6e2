namespace BubbleForest.Headless;

using BubbleForest.Scripting;

// The lines of a script as they arrive, stopping at the first one that is not a command.
public sealed class ScriptSource(TextReader input)
{
    public string? Error { get; private set; }

    public IEnumerable<ScriptCommand> Commands()
    {
        int number = 0;
        while (input.ReadLine() is { } line)
        {
            var (command, error) = ScriptCommand.ParseLine(++number, line);
            if (error is not null)
            {
                Error = error;
                yield break;
            }
            if (command is not null)
            {
                yield return command;
            }
        }
    }
}
