using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.UI.Quiz;

/// <summary>
/// Sizes the answer cells to the number of answers shown, so that two to six answers fill the room without
/// overlapping. A list keeps its full width and gives each row up to its preferred height; a grid of cards keeps
/// the cards' proportions, in two columns up to four cards and three beyond. A card's picture follows its cell, and
/// its key hint stays in the cell's top-right corner, clear of the card's facts.
/// </summary>
public class AnswerLayoutFit : Component
{
    internal LayoutGroup m_Layout = null!;

    /// <summary>Width over height of a card; 0 makes a list.</summary>
    internal float m_CardAspect;

    /// <summary>A list row's preferred height.</summary>
    internal float m_RowHeight = 88f;

    /// <summary>The picture's margin inside its cell, on each side.</summary>
    internal float m_PictureInset = 6f;

    internal Vector2 m_HintOffset = new(-30f, -30f);

    protected override void EveryFrame()
    {
        var count = ActiveAnswers();
        if (count == 0) return;
        if (m_CardAspect <= 0f) FitList(count);
        else FitGrid(count);
    }

    private int ActiveAnswers()
    {
        var children = GameObject.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) count++;
        return count;
    }

    private void FitList(int count)
    {
        var room = Rect.Size;
        var height = MathF.Min(m_RowHeight, (room.Y - m_Layout.Spacing * (count - 1)) / count);
        m_Layout.Direction = LayoutDirection.Vertical;
        m_Layout.CellSize = new Vector2(room.X, MathF.Floor(height));
    }

    private void FitGrid(int count)
    {
        var room = Rect.Size;
        var columns = count <= 4 ? 2 : 3;
        var rows = (count + columns - 1) / columns;
        var spacing = m_Layout.Spacing;
        var widthByRoom = (room.X - spacing * (columns - 1)) / columns;
        var widthByHeight = (room.Y - spacing * (rows - 1)) / rows * m_CardAspect;
        var width = MathF.Floor(MathF.Min(widthByRoom, widthByHeight));
        var cell = new Vector2(width, MathF.Floor(width / m_CardAspect));
        m_Layout.Direction = LayoutDirection.Grid;
        m_Layout.Columns = columns;
        m_Layout.CellSize = cell;
        FitPictures(cell);
    }

    private void FitPictures(Vector2 cell)
    {
        var picture = cell - new Vector2(2f * m_PictureInset, 2f * m_PictureInset);
        var corner = cell / 2f + m_HintOffset;
        var answers = GameObject.Children;
        for (var i = 0; i < answers.Count; i++)
        {
            var answer = answers[i];
            if (!answer.ActiveSelf) continue;
            var parts = answer.Children;
            for (var j = 0; j < parts.Count; j++)
            {
                var part = parts[j];
                if (part.Name == ScenePaths.Names.AnswerPicture) part.Rect.Size = picture;
                else if (part.Name == ScenePaths.Names.KeyHint) part.Rect.AnchoredPosition = corner;
            }
        }
    }
}
