/*
 * Builds a scene holding one image with its MoveUpFade component, then steps the clock to check
 * position and alpha during and after a rise or a fade. The constructor starts the driver on that
 * scene. BuildSign fills the sign and image fields, so the tests can use them only once the scene
 * is built.
 */
using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Round;

/// <summary>The feedback sign on a scene of its own.</summary>
[Collection(GameCollection.Name)]
public sealed class MoveUpFadeTests : IDisposable
{
    private static readonly Vector2 Rest = new(40f, -20f);
    private readonly GameDriver _driver;
    private MoveUpFade _sign = null!;
    private Image _image = null!;

    public MoveUpFadeTests()
    {
        _driver = GameDriver.Start(world => world.Scenes.Register("Sign", BuildSign), "Sign");
        _driver.StepFrames();
    }

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Every_rise_starts_from_where_the_sign_rested_and_ends_100_units_higher()
    {
        _sign.FadeAndMoveUp();
        _driver.StepSeconds(0.6f);
        Assert.True(_image.Rect.AnchoredPosition.Y > Rest.Y + 50f);

        // This second rise begins while the first is under way. It must go back to Rest at Y -20
        // and end at 80; starting from the current height, above 30, it would end above 130.
        _sign.FadeAndMoveUp();
        Assert.Equal(Rest, _image.Rect.AnchoredPosition);
        Assert.Equal(Color.White, _image.Color);
        _driver.StepSeconds(2f);

        Assert.Equal(Rest + new Vector2(0f, 100f), _image.Rect.AnchoredPosition);
        Assert.Equal(0f, _image.Color.A);
    }

    [Fact]
    public void A_fade_leaves_the_sign_where_it_stands()
    {
        _sign.FadeAndMoveUp();
        _driver.StepSeconds(2f);

        // The sign stands at Y 80 with alpha 0 here; the fade must bring alpha back to 1 at once,
        // before another step.
        _sign.Fade();
        Assert.Equal(1f, _image.Color.A);
        _driver.StepSeconds(2f);

        Assert.Equal(Rest + new Vector2(0f, 100f), _image.Rect.AnchoredPosition);
        Assert.Equal(0f, _image.Color.A);
    }

    private void BuildSign(World world)
    {
        var node = world.CreateObject("Sign");
        node.Rect.AnchoredPosition = Rest;
        _image = node.AddComponent<Image>();
        _image.Color = Color.Clear;
        _sign = node.AddComponent<MoveUpFade>();
        _sign.m_Image = _image;
        _sign.m_SignRect = node.Rect;
    }
}
