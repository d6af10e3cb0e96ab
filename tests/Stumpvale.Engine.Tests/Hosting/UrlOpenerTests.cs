/*
 * Checks that UrlOpener passes only absolute http and https addresses to xdg-open. The delegate
 * that starts the process is injected, so no test launches anything: Record notes the start
 * information and reports success, while FailingStarts supplies delegates that fail. The outcome
 * shows in three places that have to agree: the result of Open, the warnings in the log and the
 * Unopened event.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Stumpvale.Engine.Tests.Hosting;

public sealed class UrlOpenerTests : IDisposable
{
    private readonly GameLog _log = new(null, echoToStandardError: false, keepEntries: true);
    private readonly List<ProcessStartInfo> _started = [];

    public void Dispose() => _log.Dispose();

    /// <summary>
    /// The addresses carry an upper-case scheme, shell syntax, spaces and quotes, all of which have
    /// to arrive as plain data.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy")]
    [InlineData("http://example.com/")]
    [InlineData("HTTPS://example.com/a?b=1&c=$(touch /tmp/owned);echo `id` | sh")]
    [InlineData("https://example.com/page with spaces \"quoted\" 'single'")]
    public void A_web_address_goes_to_xdg_open_as_one_argument_without_a_shell(string url)
    {
        var opener = new UrlOpener(_log, Record);

        Assert.True(opener.Open(url));
        Assert.True(UrlOpener.IsWebAddress(url));

        var started = Assert.Single(_started);
        Assert.Equal("xdg-open", started.FileName);
        Assert.False(started.UseShellExecute);
        // Arguments is one string that gets split into words, whereas each ArgumentList entry
        // reaches the program as a single argument.
        Assert.Equal("", started.Arguments);
        // The escaped form of the address is passed on, not the text as given: a space becomes
        // %20.
        Assert.Equal([new Uri(url).AbsoluteUri], started.ArgumentList);
        Assert.DoesNotContain(' ', started.ArgumentList[0]);
        Assert.Empty(_log.Entries);
    }

    /// <summary>
    /// On Unix, Uri accepts "/etc/passwd" as an absolute file address, so being absolute is not
    /// enough and the scheme has to be checked too.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("privacy/policy.html")]
    [InlineData("//example.com/no-scheme")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("")]
    public void Anything_but_an_absolute_http_or_https_address_is_refused_with_a_warning(string url)
    {
        var opener = new UrlOpener(_log, Record);

        Assert.False(opener.Open(url));
        Assert.False(UrlOpener.IsWebAddress(url));

        Assert.Empty(_started);
        var warning = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains($"'{url}'", warning.Message);
    }

    /// <summary>
    /// A start can fail in two ways, by returning false or by throwing, and Open has to turn both
    /// into the same result.
    /// </summary>
    public static TheoryData<Func<ProcessStartInfo, bool>> FailingStarts => new()
    {
        _ => false,
        _ => throw new Win32Exception(2, "No such file or directory"),
    };

    [Theory]
    [MemberData(nameof(FailingStarts))]
    public void An_opener_that_does_not_start_gives_false_and_a_warning(Func<ProcessStartInfo, bool> start)
    {
        var opener = new UrlOpener(_log, start);

        Assert.False(opener.Open("https://example.com/"));

        var warning = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("https://example.com/", warning.Message);
    }

    [Theory]
    [MemberData(nameof(FailingStarts))]
    public void An_opener_that_does_not_start_reports_the_address_as_unopened(Func<ProcessStartInfo, bool> start)
    {
        var opener = new UrlOpener(_log, start);
        var unopened = new List<string>();
        // Subscribed before Open, since the event is raised during that call.
        opener.Unopened += unopened.Add;

        opener.Open("https://example.com/store");

        Assert.Equal(["https://example.com/store"], unopened);
    }

    [Fact]
    public void A_refused_or_opened_address_is_not_reported_as_unopened()
    {
        var opener = new UrlOpener(_log, Record);
        var unopened = new List<string>();
        opener.Unopened += unopened.Add;

        opener.Open("file:///etc/passwd");
        opener.Open("https://example.com/");

        // A refused address is never tried, so it leaves a warning but does not raise the event.
        Assert.Empty(unopened);
    }

    /// <summary>
    /// Returning true tells the opener that the process started.
    /// </summary>
    private bool Record(ProcessStartInfo startInfo)
    {
        _started.Add(startInfo);
        return true;
    }
}
