using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>Draws one card per roster entry, named after the player's id.</summary>
internal sealed class CardsCommand : IContentCommand
{
    public string Name => "cards";

    public void Run(CommandContext context)
    {
        var rosterPath = context.Option("roster") ?? context.Layout.Roster;
        var outputFolder = context.Option("out") ?? context.Layout.Sprites;
        var cards = RosterReader.Read(rosterPath);
        using var fonts = FontSet.Load(context.Layout);
        var painter = new CardPainter(fonts);
        Directory.CreateDirectory(outputFolder);
        foreach (var card in cards)
        {
            using var bitmap = painter.Paint(card);
            PngFile.Save(bitmap, Path.Combine(outputFolder, card.Id + ".png"));
        }

        context.Report($"cards: {cards.Count} cards from {rosterPath} in {outputFolder}");
    }
}
