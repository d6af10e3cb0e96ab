/*
 * Checks what World.Instantiate does with a component's fields and click handlers. The scene holds
 * a template with a label, an image, a button and a Holder, whose fields point both into the
 * template and out of it. References inward must lead to the copy's own children, the outward one
 * stays the same, and a click on the copy must reach the copy's Holder.
 */
namespace Stumpvale.Engine.Tests.Objects;

public class TemplateTests
{
    /// <summary>
    /// Has one field for each case the copy must handle: single references, an array, a list that
    /// exists from the start, a list that is null until the scene sets it, a plain number, and a
    /// stack that is not carried over.
    /// </summary>
    private sealed class Holder : Component
    {
        internal Label? Inner;
        internal GameObject? Outside;
        internal Image[] Parts = [];
        internal List<Image> Listed = [];
        internal List<Label>? SetByScene;
        internal int Number;
        internal Stack<GameObject> RuntimeState = new();
        public int Clicks;

        public void OnClick() => Clicks++;
    }

    [Fact]
    public void A_copy_remaps_references_inside_the_template_and_keeps_those_outside()
    {
        Holder? original = null;
        Image? part = null;
        GameObject? outside = null;
        using var driver = TestWorld.Start(world =>
        {
            outside = world.CreateObject("Outside");
            var template = world.CreateObject("Template");
            var label = world.CreateObject("Text", template).AddComponent<Label>();
            var image = world.CreateObject("Part", template).AddComponent<Image>();
            original = template.AddComponent<Holder>();
            original.Inner = label;
            original.Outside = outside;
            original.Parts = [image];
            original.Listed.Add(image);
            original.SetByScene = [label];
            part = image;
            original.Number = 7;
            // The stack must hold something here, or the empty stack on the copy would prove
            // nothing.
            original.RuntimeState.Push(outside);
            template.AddComponent<Image>();
            var button = template.AddComponent<Button>();
            button.AddClickHandler(original.OnClick);
        });

        var copy = driver.World.Instantiate(original!.GameObject);
        var copied = copy.GetComponent<Holder>()!;

        Assert.Equal("Template(Clone)", copy.Name);
        Assert.NotSame(original, copied);
        Assert.Same(copy.Find("Text")!.GetComponent<Label>(), copied.Inner);
        var copiedPart = copy.Find("Part")!.GetComponent<Image>();
        Assert.Same(copiedPart, copied.Parts[0]);
        Assert.Same(copiedPart, Assert.Single(copied.Listed));
        Assert.Same(copy.Find("Text")!.GetComponent<Label>(), Assert.Single(copied.SetByScene!));
        // The original's array and list must still hold its own image; remapping in a shared
        // container would have changed them too.
        Assert.Same(part, original.Parts[0]);
        Assert.Same(part, Assert.Single(original.Listed));
        Assert.Same(outside, copied.Outside);
        Assert.Equal(7, copied.Number);
        Assert.Empty(copied.RuntimeState);

        copy.Rect.AnchoredPosition = new System.Numerics.Vector2(100, 100);
        driver.World.Ui.UpdateLayout();
        // With the original switched off, the click goes to the copy. The handler was registered
        // as original.OnClick, so counts of 1 and 0 show that its target was remapped.
        original.GameObject.SetActive(false);
        driver.Click(copy.GetComponent<Button>()!);
        Assert.Equal(1, copied.Clicks);
        Assert.Equal(0, original.Clicks);
    }
}
