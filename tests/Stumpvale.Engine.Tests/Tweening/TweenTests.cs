/*
 * Runs tweens to their end, or part of the way, and compares the rectangle or image with values
 * worked out beforehand. StartWithPanel gives each test a world with one panel; a tween started on
 * world.Tweens then advances as the driver steps frames.
 */
using System.Numerics;

namespace Stumpvale.Engine.Tests.Tweening;

public class TweenTests
{
    private static GameDriver StartWithPanel(out GameObject panel)
    {
        GameObject? created = null;
        var driver = TestWorld.Start(world => created = world.CreateObject("Panel"));
        panel = created!;
        return driver;
    }

    [Fact]
    public void A_move_sits_exactly_on_its_target_when_its_completion_runs_and_the_completion_runs_once()
    {
        using var driver = StartWithPanel(out var panel);
        var seen = new List<Vector2>();
        panel.Rect.AnchoredPosition = new Vector2(1280f, 0f);
        // 0.33 s is 16.5 frames of 0.02 s, so the last step runs past the end and the value has to
        // be held to the target.
        driver.World.Tweens.MoveAnchored(panel.Rect, Vector2.Zero, 0.33f)
            .OnComplete(() => seen.Add(panel.Rect.LocalPosition));

        driver.StepSeconds(1f);

        Assert.Equal([Vector2.Zero], seen);
        Assert.Equal(0f, panel.Rect.LocalPosition.X);
    }

    [Fact]
    public void Two_tweens_on_one_rectangle_both_run()
    {
        using var driver = StartWithPanel(out var panel);
        var image = panel.AddComponent<Image>();
        driver.World.Tweens.MoveAnchoredY(panel.Rect, 100f, 1.3f);
        driver.World.Tweens.FadeAlpha(image, 0f, 1.3f);
        // The target holds the Y read now, before any step, yet Y ends at 100: the 1.3 s tween
        // goes on writing it after this one ends at 0.5 s.
        driver.World.Tweens.MoveAnchored(panel.Rect, new Vector2(50f, panel.Rect.AnchoredPosition.Y), 0.5f);

        driver.StepSeconds(2f);

        Assert.Equal(new Vector2(50f, 100f), panel.Rect.AnchoredPosition);
        Assert.Equal(0f, image.Color.A);
    }

    [Fact]
    public void The_default_easing_is_out_quad_on_game_time()
    {
        using var driver = StartWithPanel(out var panel);
        var tween = driver.World.Tweens.MoveAnchored(panel.Rect, new Vector2(100f, 0f), 1f);
        driver.StepSeconds(0.5f);

        Assert.Equal(Ease.OutQuad, tween.Ease);
        // Out-quad at half time gives 1 - 0.5 × 0.5 = 0.75, so 75 of 100 units, where a linear
        // move would be at 50.
        Assert.Equal(75f, panel.Rect.AnchoredPosition.X, 2);
    }

    [Fact]
    public void Snapping_rounds_every_step_to_whole_units()
    {
        using var driver = StartWithPanel(out var panel);
        driver.World.Tweens.MoveAnchored(panel.Rect, new Vector2(10f, 0f), 1f, snapping: true);
        driver.StepFrames(3);
        // After three 0.02 s frames the unrounded value would be about 1.16, so a missing rounding
        // would show.
        Assert.Equal(MathF.Round(panel.Rect.AnchoredPosition.X), panel.Rect.AnchoredPosition.X);
    }
}
