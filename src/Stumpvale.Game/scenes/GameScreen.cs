using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// One screen of <see cref="GameScreens"/>. <paramref name="Opens"/> are the buttons a player presses from the main
/// menu to reach it, one screen further each (the back key goes back one each); empty for a screen reached by playing.
/// An <paramref name="Overlay"/> is on show whenever it is active; a panel, once it rests at its place.
/// </summary>
public sealed record GameScreen(string Name, string Path, IReadOnlyList<string> Opens, bool Overlay = false)
{
    public GameScreen(string name, string path, bool overlay = false) : this(name, path, [], overlay)
    {
    }

    public bool IsOnShow(GameObject panel) => panel.ActiveInHierarchy && (Overlay || panel.Rect.LocalPosition == Vector2.Zero);
}
