namespace Stumpvale.ContentTools.Cards.Figures;

/// <summary>
/// What the player's data changes on any pose: a helmet for those who began after helmets came in, a cap for those
/// who began before (many of them never took to one), and a ponytail for women players.
/// </summary>
internal sealed record FigureStyle(bool HelmetEra, bool Ponytail)
{
    // Batting helmets were in general use from the late 1970s.
    private const int FirstHelmetYear = 1978;

    public static FigureStyle For(PlayerCard card) => new(FirstYear(card.Era) >= FirstHelmetYear, card.Women);

    public Headgear GearFor(HeadUse use) => use switch
    {
        HeadUse.Batting or HeadUse.KeepingUp => HelmetEra ? Headgear.Helmet : Headgear.Cap,
        HeadUse.KeepingBack => Headgear.SunHat,
        HeadUse.Bowling => Ponytail ? Headgear.Bare : Headgear.Cap,
        _ => Headgear.Bare,
    };

    private static int FirstYear(string era) =>
        int.TryParse(era.Split('-', 2)[0].Trim(), out var year) ? year : FirstHelmetYear;
}
