/*
 * Checks that InputState's focus edges last until EndFrame, while HasFocus holds the lasting
 * state.
 */
namespace Stumpvale.Engine.Tests.Input;

public sealed class FocusEdgeTests
{
    [Fact]
    public void A_change_of_focus_is_an_edge_for_one_frame_and_a_repeat_is_none()
    {
        var input = new InputState();
        Assert.True(input.HasFocus);

        input.SetFocus(false);
        Assert.True(input.FocusLost);
        Assert.False(input.FocusGained);
        input.EndFrame();
        // Focus is already gone, so this repeat in a new frame must not count as another loss.
        input.SetFocus(false);
        Assert.False(input.FocusLost);
        Assert.False(input.HasFocus);

        input.SetFocus(true);
        Assert.True(input.FocusGained);
        input.EndFrame();
        Assert.False(input.FocusGained);
        Assert.True(input.HasFocus);
    }
}
