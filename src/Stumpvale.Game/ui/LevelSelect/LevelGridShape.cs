using Stumpvale.Engine;

namespace Stumpvale.Game.UI.LevelSelect;

/// <summary>
/// The level select in the window's shape: on a canvas wide enough for four tiles a row, the eight tiles stand in a
/// 4 × 2 grid above the scorecard and the whole column starts lower, so it fills the height evenly; otherwise in a
/// 2 × 4 grid from under the banner, as in portrait. The tiles are the same objects either way, so their scores and locks stay.
/// </summary>
public class LevelGridShape : ShapeArrangement
{
    internal LayoutGroup m_Column = null!;
    internal LayoutGroup m_Tiles = null!;

    /// <summary>The canvas width from which a row of four tiles fits with room at its ends.</summary>
    internal float m_WideFrom;

    internal int m_WideColumns = 4;
    internal int m_NarrowColumns = 2;

    /// <summary>The room above the column, narrow and wide.</summary>
    internal float m_NarrowTop;
    internal float m_WideTop;

    protected override void Arrange(CanvasShape shape)
    {
        var wide = shape.Size.X >= m_WideFrom;
        m_Tiles.Columns = wide ? m_WideColumns : m_NarrowColumns;
        m_Column.Padding = m_Column.Padding with { Top = wide ? m_WideTop : m_NarrowTop };
    }
}
