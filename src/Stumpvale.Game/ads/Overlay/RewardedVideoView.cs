/*
 * Builds the rewarded video's widget tree under the ad overlay and wires it to the two components
 * that run it. Build lays out the card, has BuildScreen make the moving picture, and gives the
 * countdown, progress bar, close button and animation to a RewardedVideoPlayer. From then on Play
 * shows the panel and restarts the animation, which poses ball, shadow, bails and caption every
 * frame. Positions here and the constants in CricketDeliveryAnimation describe one scene, so they
 * have to change together.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Ads.Overlay;

/// <summary>
/// The rewarded video's widgets: a dark scrim over the whole game, a player card with a "screen" with a bowled-him delivery playing on
/// a loop, the countdown with its progress bar, and a close button.
/// </summary>
internal static class RewardedVideoView
{
    /// <summary>
    /// The animation's positions count from this area's centre, so x runs from -320 to 320 and y
    /// from -200 to 200; the ball's path, x -250 to 275, has to fit inside.
    /// </summary>
    private static readonly Vector2 ScreenSize = new(640f, 400f);
    private static readonly Color Sky = Color.FromBytes(0x9C, 0xD3, 0xEE);
    private static readonly Color Pitch = Color.FromBytes(0xD2, 0xB4, 0x78);

    public static RewardedVideoPlayer Build(UiKit kit, GameObject overlay)
    {
        var video = kit.Panel(overlay, Names.RewardedVideo, active: false, background: new Color(0f, 0f, 0f, 0.93f));
        var player = kit.Card(video, Names.Player, new Vector2(0f, 20f), new Vector2(680f, 860f), Palette.DeepGreen, rim: true).GameObject;

        var sponsor = kit.Label(player, "Sponsor", "Sponsored · Stumpvale Cricket Quiz", new Vector2(-84f, 370f), new Vector2(440f, 50f),
            TextSize.Small, Palette.Ivory);
        sponsor.HorizontalAlign = TextAlign.Start;
        var close = kit.Button(player, Names.CloseButton, "Close", new Vector2(244f, 370f), new Vector2(150f, 64f),
            Palette.Ivory, Palette.Ink, TextSize.Body);

        var delivery = BuildScreen(kit, player);

        var countdown = kit.Label(player, Names.Countdown, string.Empty, new Vector2(0f, -190f), new Vector2(600f, 56f),
            38f, Palette.Gold, FontWeight.Black);
        kit.Image(player, "ProgressTrack", new Vector2(0f, -245f), new Vector2(600f, 14f), Palette.Ink).CornerRadius = 7f;
        // Covers the track exactly, so the track is the unfilled rest: at 7.5 of 15 seconds
        // FillAmount is 0.5 and 300 of 600 units are gold.
        var progress = kit.Image(player, "Progress", new Vector2(0f, -245f), new Vector2(600f, 14f), Palette.Gold);
        progress.FillMethod = FillMethod.Horizontal;
        progress.CornerRadius = 7f;
        kit.Label(player, "Hint", "Watch to the end for an extra life. Closing early gives no reward.",
            new Vector2(0f, -320f), new Vector2(620f, 80f), 24f, Palette.Ivory);

        // Sits on the panel itself because Play and Finish switch the component's own GameObject,
        // and with it the whole video. m_CloseButton must be set before Created runs, which
        // attaches the click handler to it.
        var playback = video.AddComponent<RewardedVideoPlayer>();
        playback.m_Countdown = countdown;
        playback.m_Progress = progress;
        playback.m_CloseButton = close;
        playback.m_Delivery = delivery;
        return playback;
    }

    private static CricketDeliveryAnimation BuildScreen(UiKit kit, GameObject player)
    {
        var screen = kit.Node(player, Names.Screen, new Vector2(0f, 100f), ScreenSize);
        var sky = screen.AddComponent<Image>();
        sky.Color = Sky;
        sky.CornerRadius = 16f;
        kit.Image(screen, "Outfield", new Vector2(0f, -115f), new Vector2(640f, 170f), Palette.Outfield).CornerRadius = 16f;
        kit.Image(screen, "Pitch", new Vector2(0f, CricketDeliveryAnimation.PitchY), new Vector2(600f, 36f), Pitch);
        kit.Image(screen, "BowlingCrease", new Vector2(-230f, CricketDeliveryAnimation.PitchY), new Vector2(4f, 48f), Palette.Ivory);
        kit.Image(screen, "PoppingCrease", new Vector2(214f, CricketDeliveryAnimation.PitchY), new Vector2(4f, 48f), Palette.Ivory);
        kit.Label(screen, "Board", "STUMPVALE CRICKET QUIZ", new Vector2(0f, 165f), new Vector2(600f, 44f),
            24f, Palette.DeepGreen, FontWeight.Black);

        // A stump 90 high around y -55 stands from the pitch line at -100 up to -10, where the
        // bails, 6 high around -7, rest on it.
        kit.Image(screen, "OffStump", new Vector2(230f, -55f), new Vector2(7f, 90f), Palette.Ivory);
        kit.Image(screen, "MiddleStump", new Vector2(242f, -55f), new Vector2(7f, 90f), Palette.Ivory);
        kit.Image(screen, "LegStump", new Vector2(254f, -55f), new Vector2(7f, 90f), Palette.Ivory);
        // Created in the animation takes the bails' positions from here as their rest, the point
        // each cycle's flight starts from.
        var leftBail = kit.Image(screen, "LeftBail", new Vector2(236f, -7f), new Vector2(14f, 6f), Palette.Gold);
        var rightBail = kit.Image(screen, "RightBail", new Vector2(248f, -7f), new Vector2(14f, 6f), Palette.Gold);

        var shadow = kit.Image(screen, "BallShadow", new Vector2(0f, CricketDeliveryAnimation.PitchY), new Vector2(28f, 8f),
            new Color(0f, 0f, 0f, 0.3f));
        shadow.CornerRadius = 4f;
        var ball = kit.Image(screen, Names.Ball, CricketDeliveryAnimation.Release, new Vector2(24f, 24f), Palette.BallRed);
        ball.CornerRadius = 12f;
        var caption = kit.Label(screen, Names.Caption, "BOWLED!", new Vector2(0f, 90f), new Vector2(400f, 80f),
            60f, Palette.Gold, FontWeight.Black);
        // Matches the animation at time 0; Pose shows the caption from 1.05 seconds, when the ball
        // hits, until the cycle wraps.
        caption.GameObject.SetActive(false);

        var delivery = screen.AddComponent<CricketDeliveryAnimation>();
        delivery.m_Ball = ball.Rect;
        delivery.m_Shadow = shadow.Rect;
        delivery.m_LeftBail = leftBail.Rect;
        delivery.m_RightBail = rightBail.Rect;
        delivery.m_Caption = caption.GameObject;
        return delivery;
    }
}
