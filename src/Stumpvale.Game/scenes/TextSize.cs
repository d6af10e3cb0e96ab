namespace Stumpvale.Game.Scenes;

/// <summary>The few type sizes every screen uses, in canvas units.</summary>
internal static class TextSize
{
    public const float Title = 64f;
    public const float Header = 44f;
    public const float Button = 34f;
    public const float Body = 28f;
    public const float Small = 22f;
    public const float Least = 18f;
}
