using System.Numerics;
using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>
/// Notes every widget the screens on show draw that reaches past the canvas, or past the card, chip or button it is
/// drawn on. A band or a backdrop that spans the whole canvas one way may run on past both of its edges that way, and
/// a shadow falls a little outside what casts it. A screen still waiting or sliding wholly off the canvas is not on show.
/// </summary>
internal sealed class WidgetsOnCanvas(GameDriver driver) : IScreenReading
{
    // Less than a pixel of the smallest window.
    private const float Slack = 0.5f;

    public List<string> Faults { get; } = [];

    /// <summary>How many drawn widgets were looked at on every screen so far: a walk that looked at none proves nothing.</summary>
    public int WidgetsRead { get; private set; }

    public void Read(string screen)
    {
        driver.World.Ui.UpdateLayout();
        var canvas = new Box(Vector2.Zero, driver.Window.Size);
        foreach (var node in driver.World.Ui.DrawList)
        {
            if (!Draws(node) || node.Name.EndsWith("Shadow", StringComparison.Ordinal) || !canvas.Meets(Box.Of(ScreenOf(node)))) continue;
            WidgetsRead++;
            var box = Box.Of(node);
            if (!canvas.Holds(box))
                Faults.Add($"{screen}: '{node.Path}' at {box} reaches past the canvas {canvas}");
            else if (Frame(node) is { } frame && !Box.Of(frame).Holds(box))
                Faults.Add($"{screen}: '{node.Path}' at {box} reaches past '{frame.Path}' at {Box.Of(frame)}, which it is drawn on");
        }
    }

    public void Dispose()
    {
    }

    private static bool Draws(GameObject node) =>
        node.GetComponent<Image>() is { Color.A: > 0.01f } ||
        node.GetComponent<Label>() is { Color.A: > 0.01f } label && !string.IsNullOrWhiteSpace(label.Text);

    /// <summary>The screen or panel <paramref name="node"/> belongs to: the child of its root that it is in.</summary>
    private static GameObject ScreenOf(GameObject node)
    {
        while (node.Parent?.Parent is not null) node = node.Parent;
        return node;
    }

    /// <summary>
    /// The nearest object above <paramref name="node"/> with a face of its own to keep to: a button, or a drawn card,
    /// chip or pill (rounded). A square band is a backdrop, not a frame: what it holds may stand beside it.
    /// </summary>
    private static GameObject? Frame(GameObject node)
    {
        for (var above = node.Parent; above?.Parent is not null; above = above.Parent)
            if (above.GetComponent<Button>() is not null || above.GetComponent<Image>() is { Color.A: > 0.01f, CornerRadius: > 0f }) return above;
        return null;
    }

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public static Box Of(GameObject node) => new(node.Rect.WorldMin, node.Rect.WorldMin + node.Rect.WorldSize);

        /// <summary>Whether <paramref name="inner"/> keeps inside this box along each axis, or spans the whole of it along that axis.</summary>
        public bool Holds(Box inner) => Holds(inner.Min.X, inner.Max.X, Min.X, Max.X) && Holds(inner.Min.Y, inner.Max.Y, Min.Y, Max.Y);

        public bool Meets(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

        private static bool Holds(float min, float max, float from, float to) =>
            (min >= from - Slack && max <= to + Slack) || (min <= from + Slack && max >= to - Slack);

        public override string ToString() => $"({Min.X:0.#}, {Min.Y:0.#})..({Max.X:0.#}, {Max.Y:0.#})";
    }
}
