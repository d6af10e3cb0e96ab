using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;

namespace Stumpvale.App.Scripts;

/// <summary>
/// Plays the real window as a person would: looks at what is on screen, moves the mouse to a button's centre and
/// clicks, or taps keys. Every input goes in through the window's input layer, and the game sees it next frame.
/// </summary>
internal sealed class ScriptedPlayer(World world, NativeWindow window)
{
    private const double PanelLimitSeconds = 5;
    private const int MaxFocusSteps = 40;

    private readonly Dictionary<string, GameObject> _found = new(StringComparer.Ordinal);

    public World World { get; } = world;

    /// <summary>
    /// The object at a path, looked up once and then remembered: the scripts look at the screen every frame, and a
    /// fresh lookup splits the path anew each time, garbage that would count in the memory the bench measures.
    /// </summary>
    public GameObject? Find(string path)
    {
        if (_found.TryGetValue(path, out var known) && !known.IsDestroyed) return known;
        var found = World.FindObject(path);
        if (found is not null) _found[path] = found;
        return found;
    }

    public bool IsActive(string path) => Find(path) is { ActiveInHierarchy: true };

    /// <summary>The window's size in pixels now.</summary>
    public (int Width, int Height) WindowSize => (window.Width, window.Height);

    /// <summary>Drags the window's edge to a new size, as a player would; the game sees the new shape in a frame or two.</summary>
    public void ResizeWindow(int width, int height) => window.Resize(width, height);

    public Button Button(string path) =>
        Find(path)?.GetComponent<Button>() ?? throw new ScriptFailedException($"there is no button at '{path}'");

    /// <summary>A panel is on screen when it is active and resting at its place.</summary>
    public bool IsOnScreen(string path) =>
        Find(path) is { ActiveInHierarchy: true } panel && panel.Rect.LocalPosition == System.Numerics.Vector2.Zero;

    public Wait OnScreen(string path) => Wait.Until($"'{path}' coming on screen", () => IsOnScreen(path), PanelLimitSeconds);

    public Wait Gone(string path) => Wait.Until($"'{path}' leaving", () => !IsActive(path), PanelLimitSeconds);

    /// <summary>Whether a player could click the button now; the cheap checks first, since a refusal's reason is a new string.</summary>
    public bool CanClick(Button button) =>
        button.Interactable && button.GameObject.ActiveInHierarchy && World.Ui.IsClickable(button, out _);

    public IEnumerable<Wait> Click(string path) => Click(Button(path));

    /// <summary>Moves the pointer onto the button, presses, releases: one frame each, so it shows its hover look first.</summary>
    public IEnumerable<Wait> Click(Button button)
    {
        yield return Clickable(button);
        InputInjection.MovePointer(window.Letterbox.CanvasToWindow(button.Rect.WorldCenter));
        yield return Wait.ForFrames(1);
        InputInjection.PressPointer();
        yield return Wait.ForFrames(1);
        InputInjection.ReleasePointer();
        yield return Wait.ForFrames(1);
    }

    public IEnumerable<Wait> TapKey(Key key)
    {
        InputInjection.PressKey(key);
        yield return Wait.ForFrames(1);
        InputInjection.ReleaseKey(key);
        yield return Wait.ForFrames(1);
    }

    public IEnumerable<Wait> Back() => TapKey(Key.Escape);

    /// <summary>Keyboard only: Tab until the focus ring is on the button, then Enter.</summary>
    public IEnumerable<Wait> FocusAndPress(string path) => FocusAndPress(Button(path));

    public IEnumerable<Wait> FocusAndPress(Button button)
    {
        yield return Clickable(button);
        for (var steps = 0; World.Ui.Focused != button || !World.Ui.ShowFocus; steps++)
        {
            if (steps == MaxFocusSteps) throw new ScriptFailedException($"Tab never brought the focus to '{button.GameObject.Path}'");
            yield return Wait.Run(TapKey(Key.Tab));
        }
        yield return Wait.Run(TapKey(Key.Enter));
    }

    /// <summary>
    /// A patch of the button's face beside its caption, in window pixels, as "X,Y,W,H,RRGGBB" with the colour the
    /// renderer gives it there (face colour times the button's tint; the face picture is white).
    /// </summary>
    public string FacePatch(Button button)
    {
        var rect = button.Rect;
        var (topLeft, size) = window.Letterbox.CanvasRectToWindow(rect.WorldMin, rect.WorldSize);
        var face = button.TargetGraphic?.Color ?? Color.White;
        var tint = button.CurrentTint;
        var (r, g, b, _) = new Color(face.R * tint.R, face.G * tint.G, face.B * tint.B, 1f).ToBytes();
        var x = (int)MathF.Round(topLeft.X + size.X * 0.05f);
        var y = (int)MathF.Round(topLeft.Y + size.Y * 0.35f);
        return FormattableString.Invariant($"{x},{y},{(int)(size.X * 0.12f)},{(int)(size.Y * 0.3f)},{r:X2}{g:X2}{b:X2}");
    }

    private Wait Clickable(Button button) =>
        Wait.Until($"'{button.GameObject.Path}' taking clicks", () => CanClick(button), PanelLimitSeconds);
}
