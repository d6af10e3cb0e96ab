/*
 * Measures the cost of one engine frame on a synthetic UI scene, without a window. Setup registers
 * BuildScene as the scene "Bench", starts a GameDriver on it and steps it before any measuring,
 * and the benchmark then steps the same world again and again. The Ticker on each panel gives
 * every frame some component work and an occasional text change.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Stumpvale.Engine;

namespace Stumpvale.Bench;

/// <summary>One frame of a headless scene of 300 UI objects: panels of images, labels and buttons, a layout, per-frame components.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmarks
{
    private GameDriver _driver = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The frame time given here matches the step Frame passes, so warm-up and measured frames
        // advance the clock alike.
        _driver = GameDriver.Start(world => world.Scenes.Register("Bench", BuildScene), "Bench",
            new HeadlessOptions { FrameTime = 1f / 60f });
        // Warm-up frames keep first-frame work, such as the Ticker's label lookup, out of the
        // measurement.
        _driver.StepFrames(30);
    }

    [GlobalCleanup]
    public void Cleanup() => _driver.Dispose();

    [Benchmark]
    public void Frame() => _driver.World.Step(1f / 60f);

    private static void BuildScene(World world)
    {
        var canvas = world.CreateObject("Canvas");
        canvas.Rect.Size = UiSystem.CanvasSize;
        canvas.AddComponent<Canvas>();
        // Starts at 1 because the canvas counts. A full panel adds ten objects, itself and nine
        // children, so 29 panels reach 291 and the 30th stops after eight children, at exactly
        // 300.
        var created = 1;
        for (var panelIndex = 0; created < 300; panelIndex++)
        {
            var panel = world.CreateObject($"Panel{panelIndex}", canvas);
            panel.Rect.Size = new Vector2(700f, 120f);
            panel.AddComponent<Image>().Color = Color.FromBytes(30, 90, 60);
            var layout = panel.AddComponent<LayoutGroup>();
            layout.Direction = LayoutDirection.Horizontal;
            layout.CellSize = new Vector2(60f, 60f);
            panel.AddComponent<Ticker>();
            created++;
            for (var i = 0; i < 9 && created < 300; i++, created++)
            {
                var child = world.CreateObject($"Item{i}", panel);
                switch (i % 3)
                {
                    case 0: child.AddComponent<Image>(); break;
                    case 1: child.AddComponent<Label>().Text = "Label"; break;
                    default:
                        child.AddComponent<Image>();
                        child.AddComponent<Button>().AddClickHandler(static () => { });
                        break;
                }
            }
        }
    }

    /// <summary>A typical per-frame component: counts down and shows whole seconds, changing the text only when needed.</summary>
    private sealed class Ticker : Component
    {
        /// <summary>
        /// Holds "00" to "20", one entry for each value that rounding _remaining can give.
        /// </summary>
        private static readonly string[] Seconds = Enumerable.Range(0, 21).Select(s => s.ToString("00")).ToArray();
        private float _remaining = 20f;
        private Label? _label;

        /// <summary>
        /// The label is looked up here because BuildScene adds the Ticker before it creates the
        /// panel's children.
        /// </summary>
        protected override void BeforeFirstFrame() => _label = GameObject.GetComponentInChildren<Label>();

        protected override void EveryFrame()
        {
            _remaining -= Time.DeltaTime;
            // Keeps _remaining within 0 to 20, and so the rounded index inside Seconds.
            if (_remaining < 0f) _remaining = 20f;
            var text = Seconds[(int)MathF.Round(_remaining)];
            // A reference check is enough since the texts come from the shared Seconds array:
            // frames within the same rounded second pick the same instance.
            if (_label is not null && !ReferenceEquals(_label.Text, text)) _label.Text = text;
        }
    }
}
