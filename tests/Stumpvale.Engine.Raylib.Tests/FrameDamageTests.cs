/*
 * Records pairs of small frames with DrawCalls and checks whether FrameDamage.Between finds a
 * difference and which rectangle it reports. QuizFrame builds the same list of calls each time,
 * and its optional arguments change one part of it, so a test knows which call differs. The
 * expected area is the union of what the changed call covered before and after, widened by a
 * one-pixel margin that Grown adds.
 */
using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Stumpvale.Engine.Raylib.Tests;

/// <summary>Whether a frame must be drawn at all, and where: only what differs from the frame on screen.</summary>
public class FrameDamageTests
{
    private static readonly RlColor Backdrop = new(20, 60, 30, 255);
    private static readonly Rectangle Canvas = new(0f, 0f, 540f, 960f);
    private static readonly Rectangle Bar = new(25f, 225f, 420f, 20f);
    private static readonly Rectangle Clock = new(456f, 212f, 70f, 48f);

    [Fact]
    public void A_frame_that_draws_what_is_on_screen_is_not_drawn()
    {
        Assert.False(FrameDamage.Between(QuizFrame(), QuizFrame(), out _));
    }

    [Fact]
    public void Only_the_bar_that_moved_is_drawn_again_where_it_was_and_where_it_is()
    {
        var shorter = Bar with { Width = 400f };
        Assert.True(FrameDamage.Between(QuizFrame(), QuizFrame(bar: shorter), out var damage));
        // The shorter bar lies inside the old one, so their union is the old bar: 25,225 420x20
        // grows to 24,224 422x22.
        Assert.Equal(Grown(Bar), damage);
    }

    [Fact]
    public void A_changed_text_of_the_same_length_counts_where_its_glyphs_can_reach()
    {
        Assert.True(FrameDamage.Between(QuizFrame(clock: "20"), QuizFrame(clock: "19"), out var damage));
        // The damage follows the bounds handed to Text along with the glyphs, not the position or
        // size of the two digits.
        Assert.Equal(Grown(Clock), damage);
    }

    [Fact]
    public void Two_changes_count_together()
    {
        Assert.True(FrameDamage.Between(QuizFrame(clock: "20"), QuizFrame(bar: Bar with { Width = 10f }, clock: "19"), out var damage));
        // One rectangle has to hold both: the bar spans x 24 to 446 and the clock 455 to 527,
        // giving 24,211 503x50 with the gap between them included.
        Assert.Equal(RectangleMath.Union(Grown(Bar), Grown(Clock)), damage);
    }

    [Fact]
    public void A_call_that_comes_or_goes_counts_where_it_draws_and_the_rest_stays()
    {
        var ring = new Rectangle(100f, 500f, 200f, 60f);
        Assert.True(FrameDamage.Between(QuizFrame(), QuizFrame(hoverRing: ring), out var cameDamage));
        Assert.True(FrameDamage.Between(QuizFrame(hoverRing: ring), QuizFrame(), out var goneDamage));
        // The outline reaches past its rectangle, so the margin is 4 on each side: the 3 passed to
        // RoundedOutline and the usual 1.
        var ringBounds = new Rectangle(ring.X - 4f, ring.Y - 4f, ring.Width + 8f, ring.Height + 8f);
        Assert.Equal(ringBounds, cameDamage);
        Assert.Equal(ringBounds, goneDamage);
    }

    [Fact]
    public void A_changed_clip_counts_where_it_clipped_and_where_it_clips()
    {
        var narrower = Canvas with { Width = 500f };
        Assert.True(FrameDamage.Between(QuizFrame(), QuizFrame(clip: narrower), out var damage));
        // The union is the wider clip, and the margin is not cut at the canvas edge: the result
        // starts at -1,-1 and is 542x962.
        Assert.Equal(Grown(Canvas), damage);
    }

    [Fact]
    public void A_texture_given_mipmaps_is_drawn_again()
    {
        var card = new Texture2D { Id = 7, Width = 512, Height = 700, Mipmaps = 1 };
        // The id and the place stay the same, so the mipmap count alone has to make the two calls
        // differ.
        Assert.True(FrameDamage.Between(QuizFrame(card: card), QuizFrame(card: card with { Mipmaps = 10 }), out var damage));
        Assert.Equal(Grown(new Rectangle(60f, 400f, 200f, 270f)), damage);
    }

    [Fact]
    public void A_new_clear_colour_redraws_everything()
    {
        var frame = QuizFrame();
        var draw = new DrawCalls();
        draw.Clear(new RlColor(0, 0, 0, 255));
        draw.Rectangle(Canvas, Backdrop);
        var other = draw.Frame;
        Assert.True(FrameDamage.Between(frame, other, out var damage));
        // A clear reaches past any drawn rectangle, so the result is the special Everywhere area
        // and not the canvas.
        Assert.Equal(Primitive.Everywhere, damage);
    }

    private static Rectangle Grown(Rectangle area) => new(area.X - 1f, area.Y - 1f, area.Width + 2f, area.Height + 2f);

    private static unsafe PrimitiveRecording QuizFrame(Rectangle? bar = null, string clock = "20", Rectangle? hoverRing = null,
        Rectangle? clip = null, Texture2D card = default)
    {
        var draw = new DrawCalls();
        draw.Clear(new RlColor(10, 10, 10, 255));
        draw.Rectangle(Canvas, Backdrop);
        draw.Clip(clip ?? Canvas);
        draw.Rectangle(bar ?? Bar, new RlColor(250, 190, 20, 255));
        // One int for each UTF-16 unit, so "20" becomes 50, 48; that is enough for the digits used
        // here.
        var codepoints = clock.Select(c => (int)c).ToArray();
        fixed (int* text = codepoints)
            draw.Text(default, text, codepoints.Length, new Vector2(470f, 220f), 32f, 1f, RlColor.White, Clock);
        // A default texture has id 0, which here stands for a frame without a card.
        if (card.Id != 0)
            draw.Texture(card, new Rectangle(0f, 0f, card.Width, card.Height), new Rectangle(60f, 400f, 200f, 270f), RlColor.White);
        // Recorded between other calls, so a ring that comes or goes shifts EndClip in the list
        // without EndClip counting as changed.
        if (hoverRing is { } ring) draw.RoundedOutline(ring, 0.2f, 3f, RlColor.White);
        draw.EndClip();
        return draw.Frame;
    }
}
