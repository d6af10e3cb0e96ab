using SkiaSharp;

namespace Stumpvale.ContentTools.Cards;

/// <summary>A team's kit colours: the main shirt colour and its trim.</summary>
internal sealed record TeamKit(string Team, SKColor Primary, SKColor Secondary);
