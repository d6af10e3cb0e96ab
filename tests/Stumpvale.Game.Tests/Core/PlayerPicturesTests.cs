/*
 * Looks names up in a small array of sprites and checks that PlayerPictures.Find matches the exact
 * text or gives null.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Core;

namespace Stumpvale.Game.Tests.Core;

[Collection(GameCollection.Name)]
public sealed class PlayerPicturesTests
{
    /// <summary>
    /// The wanted picture stands second, so a lookup that just returned the first entry would fail.
    /// </summary>
    private static readonly Sprite[] Loaded = [new("shane-warne", null, 1, 1), new("sachin-tendulkar", null, 1, 1)];

    [Theory]
    [InlineData("sachin-tendulkar", "sachin-tendulkar")]
    [InlineData("Sachin-Tendulkar", null)]
    [InlineData("sachin-tendulkar ", null)]
    [InlineData("sachin-tendulkar.png", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_picture_is_found_only_by_its_exact_name(string? wanted, string? found) =>
        Assert.Equal(found, PlayerPictures.Find(Loaded, wanted)?.Name);
}
