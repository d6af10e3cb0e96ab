using SkiaSharp;

namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>A piece of gear painted over the figure in its own colour.</summary>
internal sealed record Prop(SKPath Path, PropKind Kind);
