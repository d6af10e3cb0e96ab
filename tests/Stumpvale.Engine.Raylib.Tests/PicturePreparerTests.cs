using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib.Tests;

/// <summary>Pictures decoded on the worker: asked one by one at the size drawn, or ahead; never waited for.</summary>
public sealed class PicturePreparerTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    private readonly string _folder = Directory.CreateTempSubdirectory("stumpvale-pictures-").FullName;
    private readonly PicturePreparer _preparer = new();

    public void Dispose()
    {
        _preparer.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_picture_asked_for_on_its_own_comes_at_the_size_asked_and_asking_ahead_leaves_it_in_place()
    {
        var card = Picture("card", 120, 160);
        var next = Picture("next", 60, 80);

        Assert.True(_preparer.Request(card, (30, 40)));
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

        Assert.True(SpinWait.SpinUntil(() => _preparer.TryTake(broken, out _) == PictureState.Failed, Limit));
        Assert.Equal(PictureState.NotAsked, _preparer.TryTake(broken, out _));
        Assert.False(_preparer.Request(new Sprite("nothing", null, 10, 10), (10, 10)));
    }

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
