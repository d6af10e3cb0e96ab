using System.ComponentModel;
using System.Diagnostics;

namespace Stumpvale.Engine;

/// <summary>
/// Opens web addresses in the player's browser the platform's way (<see cref="IPlatform.BrowserStart"/>: the desktop's
/// opener with the address as one argument, or the shell). Only absolute http and https addresses pass, so nothing
/// else can become a command or a file to run. An opener that cannot start, or that ends with a failure (no
/// browser), is reported through <see cref="Unopened"/>.
/// </summary>
public sealed class UrlOpener
{
    // xdg-open may stay as long as the browser it started; one still running by then has done its part.
    private static readonly TimeSpan WatchLimit = TimeSpan.FromSeconds(30);

    private readonly ILog _log;
    private readonly Func<ProcessStartInfo, bool> _start;
    private readonly IPlatform _platform;

    public UrlOpener(ILog log, Func<ProcessStartInfo, bool>? start = null, IPlatform? platform = null)
    {
        _log = log;
        _start = start ?? StartAndWatch;
        _platform = platform ?? Platforms.Current;
    }

    /// <summary>An address that was a web address but could not be opened; may be raised on a worker thread.</summary>
    public event Action<string>? Unopened;

    /// <summary>Whether <paramref name="url"/> is an absolute http or https address.</summary>
    public static bool IsWebAddress(string url) => TryParseWebAddress(url, out _);

    public bool Open(string url)
    {
        if (!TryParseWebAddress(url, out var address))
        {
            _log.Warning($"Refused to open '{url}': only absolute http and https addresses are opened.");
            return false;
        }

        var startInfo = _platform.BrowserStart(address);
        try
        {
            if (_start(startInfo)) return true;
            _log.Warning($"Could not open '{address.AbsoluteUri}': {OpenerOf(startInfo)} did not start.");
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException or IOException)
        {
            _log.Warning($"Could not open '{address.AbsoluteUri}' with {OpenerOf(startInfo)}: {exception.Message}");
        }
        Unopened?.Invoke(address.AbsoluteUri);
        return false;
    }

    private static bool TryParseWebAddress(string? url, out Uri address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address!) &&
        (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    private static string OpenerOf(ProcessStartInfo startInfo) => startInfo.UseShellExecute ? "the shell" : startInfo.FileName;

    private bool StartAndWatch(ProcessStartInfo startInfo)
    {
        var process = Process.Start(startInfo);
        // The shell hands an address to a browser that is already running and starts no process of its own; what it
        // does start is the browser itself, whose exit says nothing about the address.
        if (startInfo.UseShellExecute)
        {
            process?.Dispose();
            return true;
        }
        if (process is null) return false;
        _ = WatchAsync(process, startInfo.FileName, startInfo.ArgumentList[0]);
        return true;
    }

    private async Task WatchAsync(Process process, string opener, string url)
    {
        using (process)
        {
            using var limit = new CancellationTokenSource(WatchLimit);
            try
            {
                await process.WaitForExitAsync(limit.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            if (process.ExitCode == 0) return;
            _log.Warning($"Could not open '{url}': {opener} ended with exit code {process.ExitCode}.");
            Unopened?.Invoke(url);
        }
    }
}
