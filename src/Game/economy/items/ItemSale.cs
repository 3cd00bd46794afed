namespace Game.Economy.Items;

/// <summary>An inventory entry and how much of it to sell.</summary>
public readonly record struct ItemSale(ItemAccessories Entry, long Amount);
