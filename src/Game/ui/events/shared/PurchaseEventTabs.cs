namespace Game.Ui.Events.Shared;

/// <summary>The bingo board, buy together, continuous spend and the exchanges, where both hubs find them.</summary>
public static class PurchaseEventTabs
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ContinuousSpend.ContinuousSpendTabBuilder.Register(registry);
        BuyTogether.BuyTogetherTabBuilder.Register(registry);
        Exchange.ExchangeTabBuilder.Register(registry);
        Bingo.PanelEventBingoBuilder.Register(registry);
    }
}
