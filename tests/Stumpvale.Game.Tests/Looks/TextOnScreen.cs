using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>
/// Reads, through the window's own text layout, how large every text of the screen on show reaches a window of a
/// given size, and notes each one drawn smaller than allowed or clipped because it overflowed its box.
/// </summary>
internal sealed class TextOnScreen(GameDriver driver, int windowWidth, int windowHeight, float leastPixels) : IDisposable
{
    private readonly TextRecorder _recorder = new(Path.Combine(TestGame.ScenarioResources, "Fonts"), new GameLog(null, echoToStandardError: false, keepEntries: false));
    private readonly Letterbox _letterbox = Letterbox.ForWindow(windowWidth, windowHeight);

    public List<string> Faults { get; } = [];

    /// <summary>How many texts were read on every screen so far: a walk that read none would prove nothing.</summary>
    public int TextsRead { get; private set; }

    public void Read(string screen)
    {
        driver.World.Ui.UpdateLayout();
        foreach (var text in _recorder.Record(driver.World.Ui, _letterbox))
        {
            TextsRead++;
            var where = $"{screen}: '{text.Label.GameObject.Path}' (\"{Short(text.Label.Text)}\")";
            if (text.PixelSize < leastPixels - 0.01f) Faults.Add($"{where} is drawn at {text.PixelSize:0.#} px");
            if (text.Clipped) Faults.Add($"{where} overflows its box");
        }
    }

    public void Dispose() => _recorder.Dispose();

    private static string Short(string text) => text.Length <= 40 ? text.Replace('\n', ' ') : text[..40].Replace('\n', ' ') + "…";
}
