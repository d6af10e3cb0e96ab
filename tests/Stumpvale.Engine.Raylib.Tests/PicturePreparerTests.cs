/*
 * Drives a PicturePreparer, which decodes on a worker, through its two ways in: Request for one
 * picture at a given size and Prepare for a list wanted ahead. Results are polled with TryTake for
 * a known sprite or with TryTakeReady for whatever the caller accepts, and a taken image goes back
 * through Release. Taking a result or its failure ends the request, after which the sprite reads
 * as NotAsked. Each test has its own preparer and its own folder of PNG files.
 */
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib.Tests;

/// <summary>Pictures decoded on the worker: asked one by one at the size drawn, or ahead; never waited for.</summary>
public sealed class PicturePreparerTests : IDisposable
{
    /// <summary>
    /// Bounds each wait, so a picture that never comes fails the test and does not hang it.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    private readonly string _folder = Directory.CreateTempSubdirectory("stumpvale-pictures-").FullName;
    private readonly PicturePreparer _preparer = new();

    public void Dispose()
    {
        // The preparer goes first, because its worker may still be reading files from the folder.
        _preparer.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_picture_asked_for_on_its_own_comes_at_the_size_asked_and_asking_ahead_leaves_it_in_place()
    {
        var card = Picture("card", 120, 160);
        var next = Picture("next", 60, 80);

        Assert.True(_preparer.Request(card, (30, 40)));
        // The list does not name the card, yet it must not cancel the card's own request.
        _preparer.Prepare([next]);

        var decoded = Take(card);
        Assert.Equal((30, 40), (decoded.Width, decoded.Height));
        _preparer.Release(decoded);
        var ahead = Take(next);
        Assert.Equal((60, 80), (ahead.Width, ahead.Height));
        _preparer.Release(ahead);
        Assert.Equal(PictureState.NotAsked, _preparer.TryTake(card, out _));
    }

    [Fact]
    public void A_picture_no_longer_wanted_ahead_is_let_go()
    {
        var first = Picture("first", 40, 40);
        var second = Picture("second", 40, 40);

        _preparer.Prepare([first, second]);
        // The new list replaces the old one, so the first picture is no longer wanted, whether or
        // not it is already decoded.
        _preparer.Prepare([second]);

        // One worker, in line: once the second is ready, the first was dropped or decoded and let go.
        var kept = Take(second);
        _preparer.Release(kept);
        Assert.Equal(PictureState.NotAsked, _preparer.TryTake(first, out _));
    }

    [Fact]
    public void A_file_that_is_no_picture_is_told_as_failed_once()
    {
        var path = Path.Combine(_folder, "broken.png");
        File.WriteAllText(path, "not a picture");
        var broken = new Sprite("broken", path, 10, 10);

        Assert.True(_preparer.Request(broken, (10, 10)));

        // The poll that sees Failed also uses it up, which is why the next call gives NotAsked.
        Assert.True(SpinWait.SpinUntil(() => _preparer.TryTake(broken, out _) == PictureState.Failed, Limit));
        Assert.Equal(PictureState.NotAsked, _preparer.TryTake(broken, out _));
        // A sprite without a file path is refused at once, with nothing queued.
        Assert.False(_preparer.Request(new Sprite("nothing", null, 10, 10), (10, 10)));
    }

    [Fact]
    public void Ready_pictures_are_taken_one_at_a_time_those_asked_on_their_own_first_and_only_those_the_taker_accepts()
    {
        var ahead = Picture("ahead", 40, 40);
        var large = Picture("large", 80, 80);
        var late = Picture("late", 40, 40);
        // A picture asked for ahead is offered by TryTakeReady only when its drawn scale is known,
        // so both get one here.
        _preparer.NoteDrawnScale(ahead, 1f);
        _preparer.NoteDrawnScale(large, 1f);
        _preparer.Prepare([ahead, large]);
        Assert.True(_preparer.Request(late, (20, 20)));
        var seen = new HashSet<string>();
        // The callback refuses a name the first time it sees it, so nothing is taken. The wait
        // ends when a single call has offered all three pictures, which means that all are ready.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            seen.Clear();
            return !_preparer.TryTakeReady((sprite, _, _, _) => !seen.Add(sprite.Name), out _, out _, out _) && seen.Count == 3;
        }, Limit), "the three pictures never came");
        Assert.True(_preparer.IsRequested(late));
        Assert.False(_preparer.IsRequested(ahead));

        // With everything accepted, late comes first although it was asked for last, because it
        // was requested on its own.
        Assert.True(_preparer.TryTakeReady((_, _, _, _) => true, out var first, out var image, out var requested));
        Assert.Equal((late, true, 20, 20), (first, requested, image.Width, image.Height));
        _preparer.Release(image);
        // The limit of 40 lets ahead through and passes over large, which is 80 wide and stays
        // ready for the direct TryTake below.
        Assert.True(_preparer.TryTakeReady((_, width, _, _) => width <= 40, out var second, out image, out requested));
        Assert.Equal((ahead, false), (second, requested));
        _preparer.Release(image);
        Assert.False(_preparer.TryTakeReady((_, width, _, _) => width <= 40, out _, out _, out _));
        Assert.Equal(PictureState.Ready, _preparer.TryTake(large, out image));
        _preparer.Release(image);
        Assert.Equal(PictureState.NotAsked, _preparer.TryTake(late, out _));
    }

    [Fact]
    public void A_picture_asked_for_ahead_before_its_drawn_size_is_known_is_offered_only_once_made_again_at_that_size()
    {
        var card = Picture("card", 120, 160);
        var known = Picture("known", 50, 50);
        _preparer.NoteDrawnScale(known, 1f);

        // One worker, in line: the card is decoded before the picture of a known size.
        _preparer.Prepare([card, known]);

        Assert.True(SpinWait.SpinUntil(() =>
        {
            if (!_preparer.TryTakeReady((_, _, _, _) => true, out var offered, out var image, out _)) return false;
            // The card is already decoded by now, so being offered known shows that the card is
            // held back and not just late.
            Assert.Equal(known, offered);
            _preparer.Release(image);
            return true;
        }, Limit), "the picture of a known size never came");
        // A quarter of 120x160 is 30x40, the size the card must have when it is offered again.
        _preparer.NoteDrawnScale(card, 0.25f);
        var remade = default(Raylib_cs.Image);
        Assert.True(SpinWait.SpinUntil(() => _preparer.TryTakeReady((_, _, _, _) => true, out _, out remade, out _), Limit), "the card never came again");
        Assert.Equal((30, 40), (remade.Width, remade.Height));
        _preparer.Release(remade);
    }

    [Fact]
    public void Pictures_asked_for_ahead_stay_wanted_when_already_loaded_until_asked_for_ahead_no_more()
    {
        var loaded = Picture("loaded", 40, 40);
        var other = Picture("other", 40, 40);
        // Makes the preparer treat this sprite as loaded, so it is not decoded but still counts as
        // wanted ahead.
        _preparer.SkipWhen((sprite, _) => sprite == loaded);

        _preparer.Prepare([loaded, other]);

        Assert.True(_preparer.IsWantedAhead(loaded));
        Assert.True(_preparer.IsWantedAhead(other));
        Assert.False(_preparer.IsRequested(other));
        // With one worker in line, having the second picture means the first was already passed
        // over, so NotAsked below is no matter of timing.
        _preparer.Release(Take(other));
        Assert.Equal(PictureState.NotAsked, _preparer.TryTake(loaded, out _));
        _preparer.Prepare([other]);
        Assert.False(_preparer.IsWantedAhead(loaded));
        Assert.True(_preparer.IsWantedAhead(other));
    }

    /// <summary>
    /// Polls until the picture is ready; the caller owns the image and must release it.
    /// </summary>
    private Raylib_cs.Image Take(Sprite sprite)
    {
        var image = default(Raylib_cs.Image);
        Assert.True(SpinWait.SpinUntil(() => _preparer.TryTake(sprite, out image) == PictureState.Ready, Limit), $"{sprite.Name} never came");
        return image;
    }

    private Sprite Picture(string name, int width, int height)
    {
        var path = Path.Combine(_folder, name + ".png");
        var image = Rl.GenImageColor(width, height, new Raylib_cs.Color(250, 150, 20, 255));
        Assert.True(Rl.ExportImage(image, path));
        Rl.UnloadImage(image);
        return new Sprite(name, path, width, height);
    }
}
