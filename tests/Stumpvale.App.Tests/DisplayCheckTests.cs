/*
 * Checks the wording of DisplayCheck.Explain for three statuses against a made-up environment, so
 * no real display is needed.
 */
using Stumpvale.Engine.Raylib;

namespace Stumpvale.App.Tests;

public sealed class DisplayCheckTests
{
    /// <summary>
    /// The third row sets both variables and expects ':1', so DISPLAY takes precedence over
    /// WAYLAND_DISPLAY in the message.
    /// </summary>
    [Theory]
    [InlineData(null, null, DisplayStatus.NotSet, "no DISPLAY or WAYLAND_DISPLAY is set")]
    [InlineData(null, "wayland-0", DisplayStatus.NoServer, "the Wayland display 'wayland-0'")]
    [InlineData(":1", "wayland-0", DisplayStatus.NoServer, "the display ':1'")]
    [InlineData(":1", null, DisplayStatus.NoOpenGl, "on the display ':1': it offers no OpenGL")]
    public void The_message_names_the_display_that_was_set(string? x11, string? wayland, DisplayStatus status, string expected)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = x11, ["WAYLAND_DISPLAY"] = wayland };

        var message = DisplayCheck.Explain(status, name => environment.GetValueOrDefault(name));

        Assert.Contains(expected, message);
        Assert.DoesNotContain("(none)", message);
    }
}
