namespace BubbleForest.Bot;

using System.Diagnostics;
using System.Globalization;

// A running `headless --bot ... --levels -` child: given one level at a time, it answers with that level's
// summary line. What it writes on its error stream is kept, to say why it died if it does.
public sealed class CertifyChild : IDisposable
{
    private readonly Process process;
    private readonly List<string> errors = [];
    private int errorsBeforeLevel;

    public CertifyChild(ProcessStartInfo info)
    {
        process = Process.Start(info) ?? throw new InvalidOperationException($"could not start '{info.FileName}'");
        process.ErrorDataReceived += (_, e) => Keep(e.Data);
        process.BeginErrorReadLine();
    }

    // The level's summary, or null when the child ended before giving it.
    public async Task<BotSummary?> PlayAsync(int level)
    {
        lock (errors)
        {
            errorsBeforeLevel = errors.Count;
        }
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
                return summary;
            }
        }
        return null;
    }

    // Why the child ended: the first line it wrote on its error stream since it was given its last level, or
    // its exit status.
    public async Task<string> DeathAsync()
    {
        await process.WaitForExitAsync();
        lock (errors)
        {
            return errors.Skip(errorsBeforeLevel).FirstOrDefault() ?? $"exit status {process.ExitCode}";
        }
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
        if (string.IsNullOrWhiteSpace(line))
        {
            return;
        }
        lock (errors)
        {
            errors.Add(line);
        }
    }
}
