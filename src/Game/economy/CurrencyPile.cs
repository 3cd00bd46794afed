namespace Game.Economy;

/// <summary>The sprite of a pile of a currency, shown for amounts up to <see cref="UpTo"/>.</summary>
public readonly record struct CurrencyPile(int UpTo, string Sprite);
