using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Round;

/// <summary>
/// Keys 1–9 and A–F pick the answer in that place on the answer parent, first answer first. The key presses the
/// button through the UI's own routing, so a locked button, or one a panel covers, ignores the key as it would the mouse.
/// Each answer's "KeyHint" label, when it has one, shows the number that picks it.
/// </summary>
internal class AnswerKeys : Component
{
    private static readonly Key[] NumberKeys = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9];
    private static readonly Key[] LetterKeys = [Key.A, Key.B, Key.C, Key.D, Key.E, Key.F];
    private static readonly string[] Hints = ["1", "2", "3", "4", "5", "6", "7", "8", "9"];

    internal GameObject? m_AnswerParent;

    protected override void EveryFrame()
    {
        if (m_AnswerParent is null) return;
        ShowHints(m_AnswerParent);
        var place = PressedPlace(Input);
        if (place < 0) return;
        var button = AnswerAt(m_AnswerParent, place);
        if (button is not null && World.Ui.IsClickable(button, out _)) UiSystem.Press(button);
    }

    /// <summary>The place (0 first) that a key pressed in this frame names, or -1.</summary>
    private static int PressedPlace(InputState input)
    {
        for (var i = 0; i < NumberKeys.Length; i++)
            if (input.WasPressed(NumberKeys[i])) return i;
        for (var i = 0; i < LetterKeys.Length; i++)
            if (input.WasPressed(LetterKeys[i])) return i;
        return -1;
    }

    private static Button? AnswerAt(GameObject parent, int place)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf) continue;
            if (place-- == 0) return child.GetComponent<Button>();
        }
        return null;
    }

    private static void ShowHints(GameObject parent)
    {
        var children = parent.Children;
        var place = 0;
        for (var i = 0; i < children.Count && place < Hints.Length; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf) continue;
            var hint = HintOf(child);
            if (hint is not null && !ReferenceEquals(hint.Text, Hints[place])) hint.Text = Hints[place];
            place++;
        }
    }

    private static Label? HintOf(GameObject answer)
    {
        var parts = answer.Children;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i].Name == ScenePaths.Names.KeyHint) return parts[i].GetComponent<Label>();
        return null;
    }
}
