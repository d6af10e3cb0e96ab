using System.ComponentModel;
using System.Diagnostics;

namespace Stumpvale.Engine;

/// <summary>
/// Opens web addresses in the player's browser through <c>xdg-open</c>. Only absolute http and https addresses pass,
/// and the address goes over as one program argument, never through a shell, so it cannot become a command.
/// An opener that cannot start, or that ends with a failure (no browser), is reported through <see cref="Unopened"/>.
/// </summary>
public sealed class UrlOpener
{
    private const string Opener = "xdg-open";

    // xdg-open may stay as long as the browser it started; one still running by then has done its part.
    private static readonly TimeSpan WatchLimit = TimeSpan.FromSeconds(30);

    private readonly ILog _log;
    private readonly Func<ProcessStartInfo, bool> _start;

    public UrlOpener(ILog log, Func<ProcessStartInfo, bool>? start = null)
    {
        _log = log;
        _start = start ?? StartAndWatch;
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

        var startInfo = new ProcessStartInfo(Opener) { UseShellExecute = false };
        startInfo.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            if (_start(startInfo)) return true;
            _log.Warning($"Could not open '{address.AbsoluteUri}': {Opener} did not start.");
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException or IOException)
        {
            _log.Warning($"Could not open '{address.AbsoluteUri}' with {Opener}: {exception.Message}");
        }
        Unopened?.Invoke(address.AbsoluteUri);
        return false;
    }

    private static bool TryParseWebAddress(string? url, out Uri address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address!) &&
        (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    private bool StartAndWatch(ProcessStartInfo startInfo)
    {
        var process = Process.Start(startInfo);
        if (process is null) return false;
        _ = WatchAsync(process, startInfo.ArgumentList[0]);
        return true;
    }

    private async Task WatchAsync(Process process, string url)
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
            _log.Warning($"Could not open '{url}': {Opener} ended with exit code {process.ExitCode}.");
            Unopened?.Invoke(url);
        }
    }
}
