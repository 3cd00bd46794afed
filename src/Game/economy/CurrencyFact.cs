namespace Game.Economy;

/// <summary>Everything the game knows about one currency, in one row.</summary>
public sealed class CurrencyFact
{
    public CurrencyFact(TypeResourcesValue currency)
    {
        Currency = currency;
    }

    public TypeResourcesValue Currency { get; }

    /// <summary>Posted with the new balance when it changes; None for currencies screens do not watch.</summary>
    public EventID Changed { get; init; } = EventID.None;

    /// <summary>The text key the wallet reports for the reward's name; empty when it has none.</summary>
    public string WalletNameKey { get; init; } = "";

    /// <summary>The text key of the name shown on reward cells; empty when it has none.</summary>
    public string NameKey { get; init; } = "";

    /// <summary>The description every currency without one of its own shares.</summary>
    public const string EventCurrencyDescriptionKey = "event_currency_describe";

    public string DescriptionKey { get; init; } = EventCurrencyDescriptionKey;

    /// <summary>The frame tier; none for currencies that were never given one.</summary>
    public RarityCurrencyType? Tier { get; init; }

    /// <summary>Pile sprites by rising amount; the last one stands for every larger amount too.</summary>
    public CurrencyPile[] Piles { get; init; } = [];

    public CurrencyCounter? Earned { get; init; }

    public CurrencyCounter? Spent { get; init; }

    /// <summary>The pile sprite for an amount; empty for a currency without one.</summary>
    public string PileSprite(int amount)
    {
        foreach (var pile in Piles)
        {
            if (amount <= pile.UpTo)
            {
                return pile.Sprite;
            }
        }
        return Piles.Length > 0 ? Piles[^1].Sprite : "";
    }
}
