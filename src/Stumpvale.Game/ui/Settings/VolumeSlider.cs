/*
 * Turns pointer and key input into volume requests, and draws the slider only from what the
 * settings hold. Each frame the pointer and then the keys may ask for a new percentage through
 * Change, which touches no widget itself. Show redraws on activation and on the settings' change
 * event while active.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Settings;

namespace Stumpvale.Game.UI.Settings;

/// <summary>
/// The sound effects volume as a slider in steps of 10 %: drag the knob or click the track with the mouse, or
/// focus it with Tab and use Left and Right. Every change plays a short sample at the new volume.
/// </summary>
public class VolumeSlider : Component
{
    internal PlayerSettings m_Settings = null!;
    internal Button m_Track = null!;
    internal Image m_Fill = null!;
    internal RectTransform m_Knob = null!;
    internal Label m_Value = null!;
    internal AudioSource m_Sample = null!;

    private static readonly string[] PercentTexts = Enumerable.Range(0, PlayerSettings.MaxVolume / PlayerSettings.VolumeStep + 1)
        .Select(step => $"{step * PlayerSettings.VolumeStep} %").ToArray();

    private bool _dragging;

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive(h => PlayerSettings.OnPlayerSettingsChanged += h, h => PlayerSettings.OnPlayerSettingsChanged -= h, Show);

    protected override void Created() => m_Track.HoldsSideArrows = true;

    protected override void Activated()
    {
        // A drag cut off by deactivation would otherwise set the volume from the pointer on the
        // first frame back.
        _dragging = false;
        Show();
    }

    protected override void EveryFrame()
    {
        FollowPointer();
        FollowKeys();
    }

    private void FollowPointer()
    {
        if (Input.PointerPressed && World.Ui.ButtonAt(Input.PointerPosition) == m_Track && m_Track.Interactable) _dragging = true;
        if (!_dragging) return;
        var track = m_Track.Rect;
        // A track with no width yet counts as 0 instead of dividing by zero.
        var along = track.WorldSize.X > 0f ? (Input.PointerPosition.X - track.WorldMin.X) / track.WorldSize.X : 0f;
        Change((int)MathF.Round(Math.Clamp(along, 0f, 1f) * PlayerSettings.MaxVolume));
        // Checked after the change, so the position at release still counts.
        if (!Input.PointerHeld) _dragging = false;
    }

    private void FollowKeys()
    {
        var ui = World.Ui;
        if (!ui.ShowFocus || ui.Focused != m_Track) return;
        if (Input.WasPressed(Key.Left)) Change(m_Settings.VolumePercent - PlayerSettings.VolumeStep);
        else if (Input.WasPressed(Key.Right)) Change(m_Settings.VolumePercent + PlayerSettings.VolumeStep);
    }

    private void Change(int percent)
    {
        if (m_Settings.SetVolume(percent)) m_Sample.Play();
    }

    private void Show()
    {
        var percent = m_Settings.VolumePercent;
        var share = percent / (float)PlayerSettings.MaxVolume;
        m_Fill.FillAmount = share;
        var track = m_Track.Rect;
        // A share of 0.7 on a track 200 wide puts the knob 40 right of the track's position.
        m_Knob.AnchoredPosition = new System.Numerics.Vector2(track.AnchoredPosition.X + (share - 0.5f) * track.Size.X, track.AnchoredPosition.Y);
        // Integer division picks the text, so the percentage must stay within 0 to MaxVolume or
        // the index leaves the array.
        m_Value.Text = PercentTexts[percent / PlayerSettings.VolumeStep];
    }
}
