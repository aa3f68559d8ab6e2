namespace BubbleForest.Bot;

using System.Diagnostics;
using System.Globalization;

// A running `headless --bot ... --levels -` child: given one level at a time, it answers with that level's
// summary line, then an empty line on its error stream. What it writes there is kept, to say why it died if
// it does: the two streams arrive apart, so the empty lines tell which messages came after its last answer.
public sealed class CertifyChild : IDisposable
{
    private readonly Process process;
    private readonly List<string> errors = [];
    private int answered;

    public CertifyChild(ProcessStartInfo info)
    {
        process = Process.Start(info) ?? throw new InvalidOperationException($"could not start '{info.FileName}'");
        process.ErrorDataReceived += (_, e) => Keep(e.Data);
        process.BeginErrorReadLine();
    }

    // The level's summary, or null when the child ended before giving it.
    public async Task<BotSummary?> PlayAsync(int level)
    {
        try
        {
            await process.StandardInput.WriteLineAsync(level.ToString(CultureInfo.InvariantCulture));
            await process.StandardInput.FlushAsync();
        }
        catch (IOException)
        {
            return null;
        }
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (BotSummary.Parse(line) is { } summary && summary.Level == level)
            {
                answered++;
                return summary;
            }
        }
        return null;
    }

    // Why the child ended: the first line it wrote on its error stream after its last answer, or its exit status.
    public async Task<string> DeathAsync()
    {
        await process.WaitForExitAsync();
        lock (errors)
        {
            return FirstMessageSinceLastAnswer() ?? $"exit status {process.ExitCode}";
        }
    }

    private string? FirstMessageSinceLastAnswer()
    {
        int answers = 0;
        foreach (string line in errors)
        {
            if (line.Length == 0)
            {
                answers++;
            }
            else if (answers >= answered)
            {
                return line;
            }
        }
        return null;
    }

    // No more levels: the child stops at the end of its input.
    public async Task FinishAsync()
    {
        try
        {
            process.StandardInput.Close();
        }
        catch (IOException)
        {
            // It had ended already.
        }
        await process.WaitForExitAsync();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
        }
        process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is null)
        {
            return;
        }
        lock (errors)
        {
            errors.Add(line.Trim());
        }
    }
}
