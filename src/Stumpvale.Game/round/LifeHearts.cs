using Stumpvale.Engine;

namespace Stumpvale.Game.Round;

/// <summary>
/// Draws the quiz panel's three hearts: red for a life, grey for none, element 0 the first life. A life just earned
/// rises from its heart. Made on demand over the round controller's scene references, so it keeps nothing of its own.
/// </summary>
internal readonly struct LifeHearts(Image[] hearts, Sprite? red, Sprite? grey)
{
    private const int Count = 3;

    /// <summary>Every heart as <paramref name="lives"/> says.</summary>
    public void Show(int lives)
    {
        Set(2, lives >= 3 ? red : grey);
        Set(1, lives >= 2 ? red : grey);
        Set(0, lives >= 1 ? red : grey);
    }

    /// <summary>
    /// The hearts after the lives changed to <paramref name="lives"/>: only those a change from one more or one fewer
    /// can touch are set. With <paramref name="earned"/>, the sign of the life just given rises from its heart.
    /// </summary>
    public void ShowChange(int lives, bool earned)
    {
        switch (lives)
        {
            case 0:
                Set(0, grey);
                break;
            case 1:
                Set(1, grey);
                Set(0, red);
                break;
            case 2:
                Set(2, grey);
                Set(1, red);
                Set(0, red);
                break;
            case 3:
                Set(2, red);
                Set(1, red);
                Set(0, red);
                break;
        }
        if (earned && lives is >= 1 and <= Count) RiseFrom(lives - 1);
    }

    private void Set(int heart, Sprite? sprite)
    {
        if (heart < hearts.Length) hearts[heart].Sprite = sprite;
    }

    private void RiseFrom(int heart)
    {
        if (heart >= hearts.Length) return;
        foreach (var child in hearts[heart].GameObject.Children)
        {
            var sign = child.GetComponentInChildren<MoveUpFade>();
            if (sign is null) continue;
            sign.FadeAndMoveUp();
            return;
        }
    }
}
