using Game.Economy;

namespace Game.Data;

/// <summary>A prize of the seven challenge days, drawn by difficulty.</summary>
public sealed class Event7ChallengeDaysReward
{
    public int id;
    public int difficult;
    public int bonusEventToken;
    public Item itemReward = new();
    public float rate;
}
