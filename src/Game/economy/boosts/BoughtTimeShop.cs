namespace Game.Economy.Boosts;

/// <summary>Which shop's time a purchase adds: the campaign boosts or auto-play.</summary>
public enum BoughtTimeShop
{
    Rent,
    Auto,
}
