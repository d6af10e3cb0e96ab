using SkiaSharp;

namespace Stumpvale.ContentTools.Ui;

/// <summary>A picture that text is drawn over, so every pixel must leave that text readable.</summary>
internal interface IBackdropPicture : IUiPicture
{
    SKColor TextColor { get; }
}
