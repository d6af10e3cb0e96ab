/*
 * Draws the icon at each needed size with IconPicture and packs it twice, as bitmaps through
 * IcoFile and as PNGs through IcnsFile. The .ico is written before drawing for the .icns starts,
 * so a failure in between leaves only the first one renewed.
 */
using SkiaSharp;
using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Ui;

namespace Stumpvale.ContentTools.Icons;

/// <summary>The game's icon as the Windows program and the macOS bundle carry it, drawn as the window's icon is.</summary>
internal sealed class IconsCommand : IContentCommand
{
    public const string FileName = "stumpvale";

    public string Name => "icons";

    public void Run(CommandContext context)
    {
        Directory.CreateDirectory(context.Layout.AppIcons);
        var ico = Path.Combine(context.Layout.AppIcons, FileName + ".ico");
        var icns = Path.Combine(context.Layout.AppIcons, FileName + ".icns");

        // Packing needs the whole list at once, so the bitmaps stay alive until the finally block,
        // which frees them even if Pack throws.
        var pictures = IconPicture.Sizes.Select(Draw).ToList();
        try
        {
            File.WriteAllBytes(ico, IcoFile.Pack(pictures));
        }
        finally
        {
            pictures.ForEach(picture => picture.Dispose());
        }

        // Entries of different types share sizes, so each size is drawn once: 7 PNGs serve 11
        // entries.
        var pngs = IcnsFile.Sizes.ToDictionary(size => size, size =>
        {
            using var picture = Draw(size);
            return PngFile.Encode(picture);
        });
        File.WriteAllBytes(icns, IcnsFile.Pack(size => pngs[size]));

        context.Report($"icons: {ico} ({IconPicture.Sizes.Length} sizes) and {icns} ({IcnsFile.Entries.Length} entries)");
    }

    private static SKBitmap Draw(int size)
    {
        var picture = new IconPicture(size);
        return PngFile.Draw(picture.Width, picture.Height, picture.Paint);
    }
}
