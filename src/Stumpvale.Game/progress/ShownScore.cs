using System.Globalization;
using Stumpvale.Engine;

namespace Stumpvale.Game.Progress;

/// <summary>
/// A score text that is written only when what it shows changes, so that a display redrawn every frame allocates
/// nothing while the scores stand still.
/// </summary>
internal sealed class ShownScore(Label label)
{
    private int _value;
    private bool _showsValue;

    public void Show(int value)
    {
        if (_showsValue && _value == value) return;
        label.Text = value.ToString(CultureInfo.InvariantCulture);
        _value = value;
        _showsValue = true;
    }

    /// <summary>No number at all: the look of a level that has earned nothing to show.</summary>
    public void Clear()
    {
        _showsValue = false;
        if (label.Text.Length != 0) label.Text = string.Empty;
    }
}
