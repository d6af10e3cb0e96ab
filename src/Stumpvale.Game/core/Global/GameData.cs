/// <summary>The root of a question bank: the category's rounds, element i being the level with index i.</summary>
public class GameData
{
    public RoundData?[]? allRoundData;
}
