using System.Diagnostics;

namespace Stumpvale.Game.Tests.Trials;

/// <summary>The save-trial child (tests/Stumpvale.SaveTrial) as a process of its own, with the lines it has written so far.</summary>
internal sealed class TrialProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _lines = [];

    // Pulsed on every line and at the end of the output, so a wait for a line wakes as it arrives.
    private readonly object _arrivals = new();
    private bool _outputEnded;

    private TrialProcess(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, line) =>
        {
            lock (_arrivals)
            {
                if (line.Data is null) _outputEnded = true;
                else lock (_lines) _lines.Add(line.Data);
                Monitor.PulseAll(_arrivals);
            }
        };
        _process.BeginOutputReadLine();
    }

    public static TrialProcess Start(params string[] arguments) => Start(new ProcessStartInfo("dotnet"), arguments);

    /// <summary>
    /// The child as a user for whom permission bits count: this user, or, for root (whom they do not stop), nobody.
    /// </summary>
    public static TrialProcess StartUnprivileged(params string[] arguments)
    {
        if (!Environment.IsPrivilegedProcess) return Start(arguments);
        var start = new ProcessStartInfo("setpriv");
        foreach (var option in (string[])["--reuid=65534", "--regid=65534", "--clear-groups", "dotnet"]) start.ArgumentList.Add(option);
        start.Environment["HOME"] = Path.GetTempPath();
        start.Environment["DOTNET_CLI_HOME"] = Path.GetTempPath();
        return Start(start, arguments);
    }

    private static TrialProcess Start(ProcessStartInfo start, string[] arguments)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Stumpvale.SaveTrial.dll"));
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        var process = Process.Start(start) ?? throw new InvalidOperationException("the trial child did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return new TrialProcess(process);
    }

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    public string[] Lines
    {
        get { lock (_lines) return [.. _lines]; }
    }

    public bool WaitForLine(string line, TimeSpan limit) => WaitForLine(each => each == line, limit) is not null;

    /// <summary>The first line that <paramref name="wanted"/> accepts, once the child has written it; null when it never does.</summary>
    public string? WaitForLine(Func<string, bool> wanted, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        lock (_arrivals)
        {
            while (true)
            {
                if (Lines.FirstOrDefault(wanted) is { } found) return found;
                var left = limit - clock.Elapsed;
                if (_outputEnded || left <= TimeSpan.Zero) return null;
                Monitor.Wait(_arrivals, left);
            }
        }
    }

    /// <summary>SIGKILL: no handler, no flush, no closing of anything.</summary>
    public void Kill()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: false);
        _process.WaitForExit();
    }

    public void WaitForExit() => _process.WaitForExit();

    /// <summary>True once the child has ended within <paramref name="limit"/>, with every line it wrote read.</summary>
    public bool WaitForExit(TimeSpan limit)
    {
        if (!_process.WaitForExit(limit)) return false;
        _process.WaitForExit();
        return true;
    }

    /// <summary>
    /// Ends a child that is still running, so a failed test leaves none holding its folder.
    /// </summary>
    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
