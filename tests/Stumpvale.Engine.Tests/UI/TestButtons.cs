using System.Numerics;

namespace Stumpvale.Engine.Tests.UI;

/// <summary>Plain screens for the routing and focus tests: a full canvas and 200 × 80 buttons that note their clicks.</summary>
internal static class TestButtons
{
    public static (GameObject Root, Canvas Canvas) Canvas(World world)
    {
        var root = world.CreateObject("Canvas");
        root.Rect.Size = UiSystem.CanvasSize;
        return (root, root.AddComponent<Canvas>());
    }

    public static Button Make(World world, GameObject parent, string name, Vector2 position, List<string> clicks)
    {
        var node = world.CreateObject(name, parent);
        node.Rect.AnchoredPosition = position;
        node.Rect.Size = new Vector2(200f, 80f);
        node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        button.AddClickHandler(() => clicks.Add(name));
        return button;
    }
}
