namespace Stumpvale.ContentTools.Cards.Figures;

internal enum TrailKind
{
    None,

    /// <summary>A dotted loop: the flighted ball of a spinner.</summary>
    Flight,

    /// <summary>Streaks behind a fast ball or a flying body.</summary>
    Speed,
}
