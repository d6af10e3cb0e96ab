using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Scripts.AdScripts;

namespace Stumpvale.Game.Scenes;

/// <summary>Builds the consent question, the ad manager, the consent starter and the analytics handler.</summary>
internal static class AdsBuilder
{
    private const float MoveSeconds = 0.4f;
    // Off to the right: a panel counts as shown when its local x is 0, so its resting place away must not have x 0.
    private static readonly Vector2 OffScreen = new(1280f, 0f);

    private const string Question =
        "Stumpvale Cricket Quiz is free. To keep it that way it shows a small banner for the game at the top of the " +
        "screen, and offers a short video when you would like an extra life. These ads are our own: they are made on " +
        "this computer and send nothing about you anywhere. Is that all right with you?";

    private const string Note = "We ask once and remember your answer. Either way, the game plays the same.";

    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        BuildConsentPanel(kit, screens);

        kit.World.CreateObject("AdManager").AddComponent<AdManager>();
        var starter = kit.World.CreateObject("ConsentStarter").AddComponent<ConsentStarter>();
        starter.m_PeremissionPanel = screens.Consent;
        kit.World.CreateObject("AnalyticsHandler").AddComponent<AnalyticsHandler>();
    }

    private static void BuildConsentPanel(UiKit kit, MainScreenObjects screens)
    {
        // Inactive and waiting off screen: the consent starter activates it, and it slides into place.
        var panel = screens.Consent = kit.Panel(screens.Canvas, "Consent", active: false, Palette.Scrim);
        panel.Rect.AnchoredPosition = OffScreen;
        var question = panel.AddComponent<PermissionPanel>();
        question.m_InComingPosition = Vector2.Zero;
        question.m_OutGoingPosition = OffScreen;
        question.m_Duration = MoveSeconds;

        var card = kit.Image(panel, "Card", new Vector2(0f, -20f), new Vector2(620f, 780f), Palette.Ivory, catchesClicks: true);
        card.CornerRadius = 28f;
        var face = card.GameObject;
        kit.Label(face, "Title", "A word about ads", new Vector2(0f, 315f), new Vector2(540f, 70f), 44f, Palette.DeepGreen, FontWeight.Bold);
        kit.Label(face, "Question", Question, new Vector2(0f, 95f), new Vector2(540f, 330f), 28f, Palette.Ink);
        kit.Label(face, "Note", Note, new Vector2(0f, -110f), new Vector2(540f, 70f), 23f, Palette.Grey);

        var buttonSize = new Vector2(480f, 84f);
        question.m_BtnYes = kit.Button(face, "YesButton", "Yes, that's fine", new Vector2(0f, -195f), buttonSize, Palette.Outfield);
        question.m_BtnNo = kit.Button(face, "NoButton", "No, thanks", new Vector2(0f, -295f), buttonSize, Palette.PitchGreen);
        var privacy = kit.Button(face, "PrivacyButton", "Privacy policy", new Vector2(0f, -360f), new Vector2(300f, 44f),
            Color.Clear, Palette.AnswerBlue, 24f);
        privacy.AddClickHandler(question.OnPrivacyPolicyButtonClicked);
    }
}
