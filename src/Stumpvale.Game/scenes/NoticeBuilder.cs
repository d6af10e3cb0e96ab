using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.UI.Notice;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// Builds the toast of the notices on a canvas of its own, drawn over every screen and kept across scene loads.
/// Only the card catches clicks, so everything around it stays in reach.
/// </summary>
internal static class NoticeBuilder
{
    private static readonly Vector2 CardSize = new(660f, 176f);
    private static readonly Vector2 CloseSize = new(132f, 72f);

    // The words and the way to close them stand in a row across the card, the words taking what the button leaves.
    private const float Inset = 22f;
    private const float WordsToClose = 24f;
    private const float WordsInset = 28f;

    // Low on the canvas, clear of the banner at the top and of the titles of the screens; dark, so it reads apart from the ivory dialogs.
    private static readonly Vector2 CardPosition = new(0f, -536f);

    public static NoticeToast Build(World world, Notices notices)
    {
        var kit = new UiKit(world);
        var root = kit.Root(Names.Notices, Layers.Notices);
        root.KeepAcrossLoads();

        var toast = kit.Node(root, Names.Toast, CardPosition, CardSize, active: false);
        kit.Card(toast, "Card", Vector2.Zero, CardSize, Palette.DeepGreen, rim: true);
        var wordsWidth = CardSize.X - 2f * Inset - WordsToClose - CloseSize.X;
        var text = kit.Label(toast, Names.ToastText, string.Empty, Vector2.Zero, new Vector2(wordsWidth, CardSize.Y - WordsInset),
            TextSize.Body, Palette.Ivory);
        text.HorizontalAlign = TextAlign.Start;
        var close = kit.Button(toast, Names.Close, "OK", Vector2.Zero, CloseSize, Palette.Gold, Palette.Ink);
        close.AnswersBack = true;
        var row = UiKit.Row(toast, WordsToClose, text.GameObject, close.GameObject);
        row.Padding = new LayoutPadding(Inset, Inset, 0f, 0f);
        row.ArrangeNow();

        var component = toast.AddComponent<NoticeToast>();
        component.m_Text = text;
        component.m_Close = close;
        component.m_Notices = notices;
        component.m_UsualPosition = CardPosition;
        component.m_CardSize = CardSize;
        component.m_Row = row;

        if (world.Services.Get<SaveStatus>() is { } status)
        {
            var watch = root.AddComponent<SaveTroubleNotice>();
            watch.m_Status = status;
            watch.m_Notices = notices;
        }
        return component;
    }
}
