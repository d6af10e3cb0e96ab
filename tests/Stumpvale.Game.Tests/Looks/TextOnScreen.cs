using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;
using Rectangle = Raylib_cs.Rectangle;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>
/// Reads, through the window's own text layout, how large every text of the screen on show reaches a window of a
/// given size, and notes each one drawn smaller than allowed or clipped because it overflowed its box.
/// </summary>
internal sealed class TextOnScreen(GameDriver driver, int windowWidth, int windowHeight, float leastPixels) : IScreenReading
{
    private readonly TextRecorder _recorder = new(Path.Combine(TestGame.ScenarioResources, "Fonts"), new GameLog(null, echoToStandardError: false, keepEntries: false));
    private readonly Letterbox _letterbox = Letterbox.ForWindow(windowWidth, windowHeight);

    public List<string> Faults { get; } = [];

    /// <summary>How many texts were read on every screen so far: a walk that read none would prove nothing.</summary>
    public int TextsRead { get; private set; }

    public void Read(string screen)
    {
        driver.World.Ui.UpdateLayout();
        // Only what reaches the window counts: a screen waiting off it draws nowhere a player looks.
        var drawn = _recorder.Record(driver.World.Ui, _letterbox).FindAll(text => Overlap(text.Lines, new Rectangle(_letterbox.Offset, _letterbox.Size)));
        for (var i = 0; i < drawn.Count; i++)
            for (var j = i + 1; j < drawn.Count; j++)
                if (Overlap(Ink(drawn[i]), Ink(drawn[j])) && !Covered(drawn[i], drawn[j]))
                    Faults.Add($"{screen}: {Name(drawn[i])} and {Name(drawn[j])} are drawn over each other");
        foreach (var text in drawn)
        {
            TextsRead++;
            var where = $"{screen}: {Name(text)}";
            if (text.PixelSize < leastPixels - 0.01f) Faults.Add($"{where} is drawn at {text.PixelSize:0.#} px");
            if (text.Clipped) Faults.Add($"{where} overflows its box");
        }
    }

    public void Dispose() => _recorder.Dispose();

    /// <summary>
    /// Where a text's letters stand: its lines from the top of the capitals to the baseline. A line is one size high,
    /// and that includes the font's room above the capitals and below the baseline, which neighbours may share.
    /// </summary>
    private static Rectangle Ink(DrawnText text)
    {
        var room = text.PixelSize * 0.18f;
        return new Rectangle(text.Lines.X, text.Lines.Y + room, text.Lines.Width, MathF.Max(0f, text.Lines.Height - 2f * room));
    }

    /// <summary>Whether an opaque image drawn after <paramref name="below"/> and before <paramref name="above"/> hides where the two meet.</summary>
    private bool Covered(DrawnText below, DrawnText above)
    {
        var meet = Meet(Ink(below), Ink(above));
        var drawList = driver.World.Ui.DrawList;
        var from = IndexOf(drawList, below.Label.GameObject);
        var to = IndexOf(drawList, above.Label.GameObject);
        for (var k = from + 1; k < to; k++)
        {
            if (drawList[k].GetComponent<Image>() is not { Color.A: >= 0.95f } cover) continue;
            var (topLeft, size) = _letterbox.CanvasRectToWindow(cover.Rect.WorldMin, cover.Rect.WorldSize);
            if (topLeft.X <= meet.X && topLeft.Y <= meet.Y && topLeft.X + size.X >= meet.X + meet.Width && topLeft.Y + size.Y >= meet.Y + meet.Height)
                return true;
        }
        return false;
    }

    private static int IndexOf(IReadOnlyList<GameObject> drawList, GameObject node)
    {
        for (var i = 0; i < drawList.Count; i++)
            if (drawList[i] == node) return i;
        return -1;
    }

    private static Rectangle Meet(Rectangle first, Rectangle second)
    {
        var x = MathF.Max(first.X, second.X);
        var y = MathF.Max(first.Y, second.Y);
        return new Rectangle(x, y, MathF.Min(first.X + first.Width, second.X + second.Width) - x, MathF.Min(first.Y + first.Height, second.Y + second.Height) - y);
    }

    // A pixel of glyph boxes touching is not text over text.
    private static bool Overlap(Rectangle first, Rectangle second) =>
        MathF.Min(first.X + first.Width, second.X + second.Width) - MathF.Max(first.X, second.X) > 1f &&
        MathF.Min(first.Y + first.Height, second.Y + second.Height) - MathF.Max(first.Y, second.Y) > 1f;

    private static string Name(DrawnText text) => $"'{text.Label.GameObject.Path}' (\"{Short(text.Label.Text)}\")";

    private static string Short(string text) => text.Length <= 40 ? text.Replace('\n', ' ') : text[..40].Replace('\n', ' ') + "…";
}
