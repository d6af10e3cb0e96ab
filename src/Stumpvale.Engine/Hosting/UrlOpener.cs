using System.ComponentModel;
using System.Diagnostics;

namespace Stumpvale.Engine;

/// <summary>
/// Opens web addresses in the player's browser through <c>xdg-open</c>. Only absolute http and https addresses pass,
/// and the address goes over as one program argument, never through a shell, so it cannot become a command.
/// </summary>
public sealed class UrlOpener
{
    private const string Opener = "xdg-open";

    private readonly ILog _log;
    private readonly Func<ProcessStartInfo, bool> _start;

    public UrlOpener(ILog log, Func<ProcessStartInfo, bool>? start = null)
    {
        _log = log;
        _start = start ?? StartProcess;
    }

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
        return false;
    }

    private static bool TryParseWebAddress(string? url, out Uri address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address!) &&
        (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    private static bool StartProcess(ProcessStartInfo startInfo)
    {
        using var process = Process.Start(startInfo);
        return process is not null;
    }
}
