using Game.Economy;

namespace Game.Data;

/// <summary>A line reward of the bingo board.</summary>
public sealed class EventBingoReward
{
    public const int Horizontal = 0;
    public const int Vertical = 1;
    public const int Cross = 2;

    public int id;
    public Item reward = new();
    public int idRow;
    public int typeMatch;
}
