using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.UI.Quiz;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// The answer-button templates the pools copy: a rounded face the game colours, a key cap with the answer's number,
/// the answer as text or as a card, and the right and wrong signs.
/// </summary>
internal static class AnswerTemplates
{
    public const float CardAspect = 360f / 480f;
    public static readonly Vector2 TextAnswerSize = new(640f, 96f);
    public static readonly Vector2 CardAnswerSize = new(268f, 357f);

    private static readonly Vector2 KeyCapSize = new(48f, 48f);

    // Answers dim when locked, but only a little: a right answer's colour must still stand out among them.
    private static readonly ButtonColors Looks = new(
        Color.White,
        new Color(0.9f, 0.9f, 0.9f, 1f),
        new Color(0.8f, 0.8f, 0.8f, 1f),
        new Color(0.72f, 0.72f, 0.72f, 1f));

    public static GameObject Text(UiKit kit, GameObject pool)
    {
        var answer = AnswerTemplate(kit, pool, Names.TextAnswer, TextAnswerSize);
        var halfWidth = TextAnswerSize.X / 2f;
        KeyHint(kit, answer.GameObject, new Vector2(-halfWidth + 40f, 0f));
        answer.AnswerText = kit.Label(answer.GameObject, Names.AnswerText, string.Empty, new Vector2(0f, 1f), new Vector2(472f, 66f),
            30f, Color.White, FontWeight.Bold);
        answer.AnswerText.MinFontSize = 18f;
        var readable = answer.GameObject.AddComponent<FaceContrastText>();
        readable.m_Button = answer.GetComponent<Button>()!;
        readable.m_Face = answer.GetComponent<Image>()!;
        readable.m_Text = answer.AnswerText;
        readable.m_Dark = Palette.Ink;
        readable.m_Behind = Palette.DeepGreen;
        AnswerSigns(kit, answer, new Vector2(halfWidth - 40f, 0f), new Vector2(60f, 60f));
        return answer.GameObject;
    }

    public static GameObject Card(UiKit kit, GameObject pool)
    {
        var answer = AnswerTemplate(kit, pool, Names.CardAnswer, CardAnswerSize);
        answer.answerImageContainer = kit.Image(answer.GameObject, Names.AnswerPicture, Vector2.Zero,
            CardAnswerSize - new Vector2(12f, 12f), Color.White);
        answer.answerImageContainer.PreserveAspect = true;
        AnswerSigns(kit, answer, Vector2.Zero, new Vector2(120f, 120f));
        KeyHint(kit, answer.GameObject, new Vector2(CardAnswerSize.X / 2f - 30f, CardAnswerSize.Y / 2f - 30f));
        return answer.GameObject;
    }

    /// <summary>The face, button, sound source and behaviour that every answer button has; the template waits inactive.</summary>
    private static AnswerBtns AnswerTemplate(UiKit kit, GameObject pool, string name, Vector2 size)
    {
        var template = kit.Node(pool, name, Vector2.Zero, size);
        var face = template.AddComponent<Image>();
        face.Color = Palette.AnswerBlue;
        face.CornerRadius = UiKit.FaceCorner;
        var button = template.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = Looks;
        template.SetActive(false);
        kit.Sound(template);
        var answer = template.AddComponent<AnswerBtns>();
        answer.RightSfx = kit.Clip("Sounds/right");
        answer.WrongSfx = kit.Clip("Sounds/wrong");
        button.AddClickHandler(answer.HandleClick);
        return answer;
    }

    /// <summary>An ivory key cap with the number that picks this answer; the answer keys write the number.</summary>
    private static void KeyHint(UiKit kit, GameObject answer, Vector2 position)
    {
        var cap = kit.Label(answer, Names.KeyHint, string.Empty, position + new Vector2(0f, 1f), KeyCapSize, 26f,
            Palette.Ink, FontWeight.Black);
        var face = cap.GameObject.AddComponent<Image>();
        face.Color = Palette.Ivory;
        face.CornerRadius = 12f;
        face.RaycastTarget = false;
    }

    private static void AnswerSigns(UiKit kit, AnswerBtns answer, Vector2 position, Vector2 size)
    {
        answer.m_RightAnswerSprite = Sign(kit, answer.GameObject, Names.RightSign, kit.Sprite("UI/sign-right"), size, position);
        answer.m_WrongAnswerSprite = Sign(kit, answer.GameObject, Names.WrongSign, kit.Sprite("UI/sign-wrong"), size, position);
    }

    /// <summary>A sign rests invisible; its effect makes it opaque and fades it out.</summary>
    public static MoveUpFade Sign(UiKit kit, GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position = default)
    {
        var image = kit.Image(parent, name, position, size, Color.White.WithAlpha(0f), sprite);
        var sign = image.GameObject.AddComponent<MoveUpFade>();
        sign.m_Image = image;
        sign.m_SignRect = image.Rect;
        return sign;
    }
}
