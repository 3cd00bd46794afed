namespace Game.Foundation;

/// <summary>The membership level a player's spending has reached.</summary>
public enum TypePremiumUser
{
    None = 0,
    Gold = 1,
    Platium = 2,
    Diamond = 3,
    Luxury = 4,
    Supreme = 5,
    BigBoss = 6,
}
