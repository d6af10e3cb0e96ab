namespace Stumpvale.Engine;

/// <summary>
/// A clickable area. Clicks reach it only when it is the topmost visible, interactable button under the pointer;
/// its handlers run in the order they were added, between frames.
/// </summary>
public sealed class Button : Component
{
    private readonly List<Action> _handlers = [];

    public bool Interactable { get; set; } = true;

    /// <summary>The image whose colour is tinted by the button's look; usually the image on the same object.</summary>
    public Image? TargetGraphic { get; set; }

    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    /// <summary>
    /// When the keyboard focus is on this button, the back key presses it instead of reaching the rest of the game
    /// (the close button of a message, say).
    /// </summary>
    public bool AnswersBack { get; set; }

    /// <summary>When the keyboard focus is on this button, Left and Right stay with it (a slider) instead of moving the focus.</summary>
    public bool HoldsSideArrows { get; set; }

    /// <summary>The look of this frame, kept by the UI system from the pointer and the keyboard focus.</summary>
    public ButtonState State => !Interactable ? ButtonState.Disabled : World.Ui.StateOf(this);

    public Color CurrentTint => Colors.For(State);

    public int HandlerCount => _handlers.Count;

    public void AddClickHandler(Action handler) => _handlers.Add(handler);

    public void RemoveClickHandler(Action handler)
    {
        var index = _handlers.LastIndexOf(handler);
        if (index >= 0) _handlers.RemoveAt(index);
    }

    internal void Click()
    {
        foreach (var handler in _handlers.ToArray())
        {
            try { handler(); }
            catch (Exception exception) { World.ReportFailure(this, "a click handler", exception); }
        }
    }

    protected internal override void Created() => TargetGraphic ??= GetComponent<Image>();
}
