using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
namespace Stumpvale.Game.Tests.Round;

/// <summary>A frame with a running question allocates nothing, whether its clock is quiet or ticking, in every window shape.</summary>
[Collection(GameCollection.Name)]
public sealed class FrameAllocationTests
{
    [Theory]
    [InlineData(19.5f, 540, 960)]
    [InlineData(9f, 540, 960)]
    [InlineData(19.5f, 1280, 720)]
    [InlineData(9f, 2520, 1080)]
    public void The_frames_of_a_running_question_allocate_nothing(float warmUpTo, int windowWidth, int windowHeight)
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with
        {
            Options = new Engine.HeadlessOptions { WindowWidth = windowWidth, WindowHeight = windowHeight },
        });
        game.PlayLevel(ScenePaths.Names.Test, 2);
        game.AnswerRightAndWaitForNext();
        game.StepUntilSecondsLeft(warmUpTo);
        // The level select keeps redrawing its scores off screen; the whole frame, that redraw included, must allocate nothing.
        game.Driver.StepFrames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Driver.StepFrames(90);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(game.Controller.isRoundActive);
        Assert.Equal(0L, allocated);
    }
}
