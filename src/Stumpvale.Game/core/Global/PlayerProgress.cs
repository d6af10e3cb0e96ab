/// <summary>
/// A plain record of progress values. It is never stored as a whole: a value sits here between its computation
/// and its write under its own preference key.
/// </summary>
public class PlayerProgress
{
    public int HighestScore;
    public int t20RoundNumber;
    public int OdRoundNumbr;
    public int TstRoundNumbr;
    public int ImgRoundNumbr;
    public int NmRoundNmbr;
    public int t20Lvl1;
    public int t20Lvl2;
    public int t20Lvl3;
    public int t20Lvl4;
    public int t20Lvl5;
    public int t20Lvl6;
    public int t20Lvl7;
    public int t20Lvl8;
    public int OdLvl1;
    public int OdLvl2;
    public int OdLvl3;
    public int OdLvl4;
    public int OdLvl5;
    public int OdLvl6;
    public int OdLvl7;
    public int OdLvl8;
    public int TstLvl1;
    public int TstLvl2;
    public int TstLvl3;
    public int TstLvl4;
    public int TstLvl5;
    public int TstLvl6;
    public int TstLvl7;
    public int TstLvl8;
    public int ImgLvl1;
    public int ImgLvl2;
    public int ImgLvl3;
    public int ImgLvl4;
    public int ImgLvl5;
    public int ImgLvl6;
    public int ImgLvl7;
    public int ImgLvl8;
    public int NamLvl1;
    public int NamLvl2;
    public int NamLvl3;
    public int NamLvl4;
    public int NamLvl5;
    public int NamLvl6;
    public int NamLvl7;
    public int NamLvl8;
}
