using SkiaSharp;

namespace Stumpvale.ContentTools.Ui;

/// <summary>One interface picture: its file name (without .png), size and how to draw it.</summary>
internal interface IUiPicture
{
    string Name { get; }

    int Width { get; }

    int Height { get; }

    void Paint(SKCanvas canvas);
}
