/*
 * Builds the full list of interface pictures, then draws, checks and saves them one at a time as
 * PNG files in the layout's Ui folder. A picture's Name becomes its file name, so names must be
 * distinct across the list.
 */
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Ui;

/// <summary>Draws every interface picture the game loads by name.</summary>
internal sealed class UiCommand : IContentCommand
{
    public string Name => "ui";

    public void Run(CommandContext context)
    {
        // The badge and logo pictures receive this font set and are painted only in the loop
        // below, so it has to stay undisposed until the loop ends.
        using var fonts = FontSet.Load(context.Layout);
        var pictures = new List<IUiPicture>();
        pictures.AddRange(BadgeTier.All.Select(tier => new BadgePicture(tier, fonts)));
        pictures.AddRange([
            new StarPicture(earned: true),
            new StarPicture(earned: false),
            new HeartPicture(alive: true),
            new HeartPicture(alive: false),
            new SpeakerPicture(on: true),
            new SpeakerPicture(on: false),
            new SignPicture(right: true),
            new SignPicture(right: false),
            new ButtonFacePicture(),
            new ButtonShadowPicture(),
            new LogoPicture(fonts),
            new LockPicture(),
            new PitchBackgroundPicture(),
            new GearPicture(),
        ]);
        pictures.AddRange(IconPicture.Sizes.Select(size => new IconPicture(size)));

        Directory.CreateDirectory(context.Layout.Ui);
        foreach (var picture in pictures)
        {
            using var bitmap = PngFile.Draw(picture.Width, picture.Height, picture.Paint);
            // The check comes before the save: if it throws, this picture is not written, though
            // earlier ones already are.
            if (picture is IBackdropPicture backdrop)
            {
                BackdropReadability.Require(bitmap, backdrop.TextColor, picture.Name);
            }

            PngFile.Save(bitmap, Path.Combine(context.Layout.Ui, picture.Name + ".png"));
        }

        context.Report($"ui: {pictures.Count} pictures in {context.Layout.Ui}");
    }
}
