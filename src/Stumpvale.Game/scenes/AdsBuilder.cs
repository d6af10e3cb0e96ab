/*
 * Builds the objects that ask the player about ads: the consent panel, plus separate scene objects
 * carrying the ad manager, the consent starter and the analytics handler. The panel comes first
 * because the starter is handed a reference to it. Inside the panel, texts and buttons are created
 * at the card's middle and a layout column then places them, so the order of adding to the column
 * and the gap constants decide the look. The caller gets the panel back still inactive.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Scripts.AdScripts;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>Builds the consent question, the ad manager, the consent starter and the analytics handler.</summary>
internal static class AdsBuilder
{
    private const float MoveSeconds = 0.4f;

    // The card's column, from its top edge.
    private const float CardInset = 38f;
    private const float RuleGap = 8f;
    private const float QuestionGap = 5f;
    private const float NoteGap = 15f;
    /// <summary>
    /// Wider than the spacing between the buttons, so the two answers and the link read as one
    /// group apart from the text.
    /// </summary>
    private const float AnswersGap = 48f;
    private const float ButtonSpacing = 18f;

    private const string Question =
        "Stumpvale Cricket Quiz is free. To keep it that way it shows a small banner for the game at the top of the " +
        "screen, and offers a short video when you would like an extra life. These ads are our own: they are made on " +
        "this computer and send nothing about you anywhere. Is that all right with you?";

    private const string Note = "We ask once and remember your answer.\nEither way, the game plays the same.";

    /// <summary>Returns the consent question's panel, which the screen manager shows or hides.</summary>
    public static GameObject Build(UiKit kit, GameObject canvas)
    {
        var consent = BuildConsentPanel(kit, canvas);

        kit.World.CreateObject(Names.AdManager).AddComponent<AdManager>();
        var starter = kit.World.CreateObject("ConsentStarter").AddComponent<ConsentStarter>();
        starter.m_PeremissionPanel = consent;
        kit.World.CreateObject("AnalyticsHandler").AddComponent<AnalyticsHandler>();
        return consent;
    }

    private static GameObject BuildConsentPanel(UiKit kit, GameObject canvas)
    {
        // Inactive and waiting off screen: the consent starter activates it, and it slides into place.
        var panel = kit.Panel(canvas, Names.Consent, active: false, Palette.Scrim);
        panel.Rect.AnchoredPosition = CanvasRoom.SlideRight;
        var question = panel.AddComponent<PermissionPanel>();
        // Zero is the resting place GameScreen.IsOnShow tests for; with another value the consent
        // screen would never count as on show.
        question.m_InComingPosition = Vector2.Zero;
        question.m_OutGoingPosition = CanvasRoom.SlideRight;
        question.m_Duration = MoveSeconds;

        // The column fills 776 of the 800 units: 38 inset, 450 of text and rule with their gaps,
        // 48, then 88 + 18 + 88 + 18 + 48 for the buttons and link. Only 24 stay free, so a taller
        // text box needs a taller card. The 540 wide texts leave 40 at each side.
        var card = kit.Card(panel, Names.Card, new Vector2(0f, -24f), new Vector2(620f, 800f), Palette.Ivory, rim: true);
        var face = card.GameObject;
        var title = kit.Label(face, "Title", "A word about ads", Vector2.Zero, new Vector2(540f, 64f), TextSize.Header, Palette.DeepGreen,
            FontWeight.Black);
        var rule = kit.Image(face, "Rule", Vector2.Zero, new Vector2(120f, 4f), Palette.Gold);
        // Half the rule's height of 4, which rounds its ends fully.
        rule.CornerRadius = 2f;
        var ask = kit.Label(face, "Question", Question, Vector2.Zero, new Vector2(540f, 270f), TextSize.Body, Palette.Ink);
        var note = kit.Label(face, "Note", Note, Vector2.Zero, new Vector2(540f, 64f), TextSize.Small, Palette.InkSoft);

        var buttonSize = new Vector2(500f, 88f);
        question.m_BtnYes = kit.Button(face, Names.ConsentYes, "Yes, that's fine", Vector2.Zero, buttonSize, Palette.Gold, Palette.Ink);
        question.m_BtnNo = kit.Button(face, Names.ConsentNo, "No, thanks", Vector2.Zero, buttonSize, Palette.PitchGreen, Palette.Ivory);
        var privacy = kit.LinkButton(face, Names.Privacy, "Privacy policy", Vector2.Zero, new Vector2(260f, 48f),
            Palette.Link, TextSize.Small, underlineWidth: 106f);

        // The rule underlines the title; the note closes the question; then the two answers and the link.
        var column = UiKit.Column(face, ButtonSpacing, CardInset).Add(title.GameObject);
        UiKit.After(column, RuleGap, rule.GameObject);
        UiKit.After(column, QuestionGap, ask.GameObject);
        UiKit.After(column, NoteGap, note.GameObject);
        UiKit.After(column, AnswersGap, question.m_BtnYes.GameObject).Add(question.m_BtnNo.GameObject).Add(privacy.GameObject);
        // Only the link is wired here; the two answers are handed to the PermissionPanel through
        // its fields.
        privacy.AddClickHandler(question.OnPrivacyPolicyButtonClicked);
        return panel;
    }
}
