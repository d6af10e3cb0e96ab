using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Fonts;

/// <summary>Copies the Lato faces the game uses from the system's font package, with their licence.</summary>
internal sealed class FontsCommand : IContentCommand
{
    private const string SystemFontFolder = "/usr/share/fonts/truetype/lato";
    private const string CopyrightFile = "/usr/share/doc/fonts-lato/copyright";

    private static readonly string[] Faces = ["Lato-Regular.ttf", "Lato-Bold.ttf", "Lato-Black.ttf"];

    public string Name => "fonts";

    public void Run(CommandContext context)
    {
        // The sources are checked together before anything is written, so a missing face stops the
        // command before it has copied some of the others.
        if (!File.Exists(CopyrightFile) || Faces.Any(f => !File.Exists(Path.Combine(SystemFontFolder, f))))
        {
            throw new ContentToolException("Lato is not installed here: apt-get install -y fonts-lato");
        }

        Directory.CreateDirectory(context.Layout.Fonts);
        foreach (var face in Faces)
        {
            // Overwriting lets the command be run again over an earlier result.
            File.Copy(Path.Combine(SystemFontFolder, face), Path.Combine(context.Layout.Fonts, face), overwrite: true);
        }

        // Throws a ContentToolException if the package's file lacks an OFL-1.1 stanza for the
        // fonts.
        var licence = DebianCopyrightLicence.ToOflText(File.ReadAllText(CopyrightFile));
        File.WriteAllText(Path.Combine(context.Layout.Fonts, "OFL.txt"), licence);
        context.Report($"fonts: {Faces.Length} faces and OFL.txt in {context.Layout.Fonts}");
    }
}
