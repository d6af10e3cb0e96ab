namespace Stumpvale.Engine.Raylib.Tests;

/// <summary>How what the window library knows of a button or key after a frame becomes the engine's press and release edges.</summary>
public class ControlEdgesTests
{
    [Theory]
    // wasDown, isDown, presses seen | pressed, released
    [InlineData(false, false, 0, false, false)]
    [InlineData(false, true, 1, true, false)]
    [InlineData(false, true, 0, true, false)]
    [InlineData(true, true, 0, false, false)]
    [InlineData(true, false, 0, false, true)]
    // A quick click or tap: down and up between two frames, so the state shows nothing; the press seen tells of it.
    [InlineData(false, false, 1, true, true)]
    [InlineData(false, false, 2, true, true)]
    public void One_frame_s_state_and_presses_give_its_edges(bool wasDown, bool isDown, int presses, bool pressed, bool released)
    {
        var edges = new ControlEdges();
        Assert.Equal((pressed, released), edges.Next(wasDown, isDown, presses));
    }

    [Fact]
    public void Let_go_and_pressed_again_within_a_frame_gives_the_release_now_and_the_press_next_frame()
    {
        var edges = new ControlEdges();
        Assert.Equal((false, true), edges.Next(wasDown: true, isDown: true, pressesSeen: 1));
        Assert.Equal((true, false), edges.Next(wasDown: true, isDown: true, pressesSeen: 0));
        Assert.Equal((false, false), edges.Next(wasDown: true, isDown: true, pressesSeen: 0));
    }

    [Fact]
    public void A_quick_click_through_the_engine_reaches_the_button_as_a_click()
    {
        var edges = new ControlEdges();
        var input = new InputState();
        var (pressed, released) = edges.Next(wasDown: false, isDown: false, pressesSeen: 1);
        if (pressed) input.PressPointer();
        if (released) input.ReleasePointer();

        Assert.True(input.PointerPressed && input.PointerReleased && !input.PointerHeld);
    }
}
