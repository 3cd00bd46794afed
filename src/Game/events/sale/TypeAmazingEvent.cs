namespace Game.Events.Sale;

/// <summary>The ways the amazing event's score is earned; a rule row's id is one of them.</summary>
public enum TypeAmazingEvent
{
    None = -1,
    Daily = 0,
    Iap = 1,
    Online = 2,
    Skip = 3,
    Gem = 4,
    CoinNormal = 5,
    CoinVip = 6,
    DiamondKey = 7,
    LegendKey = 8,
}
