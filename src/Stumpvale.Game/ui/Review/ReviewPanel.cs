using System.Globalization;
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Core;
using Stumpvale.Game.Round;

namespace Stumpvale.Game.UI.Review;

/// <summary>
/// The review of the play just finished: every question in the order asked, with the answers tapped (crossed when
/// wrong), the right answer (ticked; a card by its player's name), "Time's up" where the countdown ran out, and the
/// question's fact. It scrolls with the wheel, the arrow and page keys and by dragging; its button and the back key return to the result panel.
/// A few row slots are reused for whatever is in view, so scrolling makes no garbage.
/// </summary>
internal class ReviewPanel : Animation
{
    private const float WheelStep = 120f;
    private const float KeyStep = 90f;
    private const float ThumbGap = 2f;

    internal PlayRecorder m_Recorder = null!;
    internal Button m_BtnBack = null!;
    internal RectTransform m_Viewport = null!;
    internal Label m_Summary = null!;
    internal Label m_Empty = null!;
    internal RectTransform m_ScrollThumb = null!;
    internal float m_EntryPitch = 260f;
    internal AudioSource? m_Click;

    internal ReviewSlot[] m_Slots = [];

    private readonly List<ReviewEntry> _entries = [];
    private RectTransform _panelRect = null!;
    private PlayerNames _names = null!;
    private float _scroll;
    private float _shownScroll = float.NaN;
    private (Vector2 Position, Vector2 Size) _shownViewport;
    private bool _dragging;
    private float _dragFrom;

    /// <summary>How far the list is scrolled down, in canvas units from its top.</summary>
    public float Scroll => _scroll;

    /// <summary>The furthest the list can scroll.</summary>
    public float MaxScroll => MathF.Max(0f, _entries.Count * m_EntryPitch - m_Viewport.Size.Y);

    /// <summary>Opens the review over the result panel on screen.</summary>
    public void Open()
    {
        m_Click?.Play();
        if (GameObject.ActiveSelf && !IsLeaving) return;
        GameObject.SetActive(false);
        GameObject.SetActive(true);
    }

    protected override void Created()
    {
        _panelRect = Rect;
        _names = PlayerNames.Parse(Resources.LoadText(PlayerNames.Resource));
        m_BtnBack.AddClickHandler(Close);
    }

    protected override void Activated()
    {
        Prepare();
        (_scroll, _shownScroll, _dragging) = (0f, float.NaN, false);
        foreach (var slot in m_Slots) slot.Shown = -1;
        Layout();
        MoveIn(_panelRect);
    }

    protected override void EveryFrame()
    {
        if (IsLeaving) return;
        if (Input.BackReleased && IsOnScreen(_panelRect))
        {
            Close();
            return;
        }
        ScrollBy(-Input.WheelMove * WheelStep);
        if (Input.WasPressed(Key.Down)) ScrollBy(KeyStep);
        if (Input.WasPressed(Key.Up)) ScrollBy(-KeyStep);
        if (Input.WasPressed(Key.PageDown)) ScrollBy(m_Viewport.Size.Y * 0.9f);
        if (Input.WasPressed(Key.PageUp)) ScrollBy(-m_Viewport.Size.Y * 0.9f);
        if (Input.WasPressed(Key.Home)) ScrollBy(-_scroll);
        if (Input.WasPressed(Key.End)) ScrollBy(MaxScroll - _scroll);
        Drag();
        // A new window shape moves and sizes the list: the rows follow it.
        if (_scroll != _shownScroll || m_Viewport.AnchoredPosition != _shownViewport.Position || m_Viewport.Size != _shownViewport.Size)
            Layout();
    }

    private void Close()
    {
        if (IsLeaving) return;
        m_Click?.Play();
        MoveOutAndDeactivate(_panelRect);
    }

    private void ScrollBy(float distance)
    {
        if (distance == 0f) return;
        _scroll = Math.Clamp(_scroll + distance, 0f, MaxScroll);
    }

    /// <summary>A press inside the list and a move while held drag it along with the pointer.</summary>
    private void Drag()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerPressed && Input.PointerPresent && m_Viewport.Contains(pointer))
            (_dragging, _dragFrom) = (true, pointer.Y);
        if (!Input.PointerHeld)
        {
            _dragging = false;
            return;
        }
        if (!_dragging) return;
        // The canvas's y grows upwards: moving the pointer up drags the list up, further down it.
        ScrollBy(pointer.Y - _dragFrom);
        _dragFrom = pointer.Y;
    }

    private void Layout()
    {
        _shownScroll = _scroll;
        _shownViewport = (m_Viewport.AnchoredPosition, m_Viewport.Size);
        var first = (int)(_scroll / m_EntryPitch);
        var top = m_Viewport.Size.Y / 2f;
        for (var i = 0; i < m_Slots.Length; i++)
        {
            var slot = m_Slots[i];
            var entry = first + i;
            if (entry >= _entries.Count)
            {
                if (slot.Root.ActiveSelf) slot.Root.SetActive(false);
                slot.Shown = -1;
                continue;
            }
            if (!slot.Root.ActiveSelf) slot.Root.SetActive(true);
            if (slot.Shown != entry) Fill(slot, entry);
            var y = top - (entry * m_EntryPitch - _scroll) - m_EntryPitch / 2f;
            slot.Root.Rect.AnchoredPosition = new Vector2(0f, y);
        }
        m_Empty.GameObject.SetActive(_entries.Count == 0);
        PlaceThumb();
    }

    private void PlaceThumb()
    {
        var track = m_Viewport.Size.Y;
        var total = _entries.Count * m_EntryPitch;
        var thumb = m_ScrollThumb.GameObject;
        if (total <= track)
        {
            if (thumb.ActiveSelf) thumb.SetActive(false);
            return;
        }
        if (!thumb.ActiveSelf) thumb.SetActive(true);
        var length = MathF.Max(60f, track * track / total);
        var travel = track - length;
        var centre = m_Viewport.AnchoredPosition.Y + track / 2f - length / 2f - travel * (_scroll / MaxScroll);
        m_ScrollThumb.Size = new Vector2(m_ScrollThumb.Size.X, length);
        // Just right of the list, wherever the window's shape puts it.
        m_ScrollThumb.AnchoredPosition = new Vector2(m_Viewport.AnchoredPosition.X + m_Viewport.Size.X / 2f + ThumbGap, centre);
    }

    private void Fill(ReviewSlot slot, int index)
    {
        slot.Shown = index;
        var entry = _entries[index];
        slot.Number.Text = entry.Number;
        slot.Question.Text = entry.Question;
        slot.RightText.Text = entry.RightText;
        slot.WrongRow.SetActive(entry.WrongText.Length > 0);
        slot.WrongText.Text = entry.WrongText;
        slot.TimesUp.SetActive(entry.Expired);
        slot.Fact.Text = entry.Fact;
    }

    /// <summary>Turns the record of the play into the texts of the list, once per opening.</summary>
    /// <remarks>
    /// Cards print their facts in type sized for the quiz's answer buttons, so a card small enough for a row would
    /// print them too small to read: the review names the players on the cards instead.
    /// </remarks>
    private void Prepare()
    {
        _entries.Clear();
        var record = m_Recorder.Record;
        var right = 0;
        for (var i = 0; i < record.Asked.Count; i++)
        {
            var asked = record.Asked[i];
            var question = asked.Question;
            var entry = new ReviewEntry
            {
                Number = (i + 1).ToString(CultureInfo.InvariantCulture),
                Question = !string.IsNullOrEmpty(question?.questionText) ? question.questionText
                    : !string.IsNullOrEmpty(question?.questionImageName) ? "Who is on this card?" : string.Empty,
                Expired = asked.Expired,
                Fact = question?.fact ?? string.Empty,
            };
            var rightAnswer = asked.RightAnswer;
            if (rightAnswer is null) entry.RightText = "No answer is marked right";
            else
            {
                var text = AnswerText(rightAnswer);
                entry.RightText = asked.Taps.Contains(rightAnswer) || text is null
                    ? text ?? "The right card"
                    : $"{text}  (the right answer)";
            }
            var wrong = new List<string>();
            foreach (var tap in asked.Taps)
            {
                if (tap.isCorrect) { right++; continue; }
                wrong.Add(AnswerText(tap) ?? "A card");
            }
            entry.WrongText = string.Join(", ", wrong);
            _entries.Add(entry);
        }
        m_Summary.Text = record.Asked.Count == 0
            ? string.Empty
            : $"{right} of {record.Asked.Count} answered right";
    }

    private static bool IsCard(AnswersData answer) => string.IsNullOrEmpty(answer.answerText) && !string.IsNullOrEmpty(answer.AnswerImgName);

    /// <summary>What an answer says: its text, or for a card the name of its player; null for a card of no known player.</summary>
    private string? AnswerText(AnswersData answer) =>
        IsCard(answer) ? _names.Of(answer.AnswerImgName) : answer.answerText ?? string.Empty;
}
