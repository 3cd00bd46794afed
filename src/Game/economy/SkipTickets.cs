using Game.App;

namespace Game.Economy;

/// <summary>The skip tickets a skipped run or stage costs, taken and saved in one wallet step.</summary>
public static class SkipTickets
{
    public static WalletResult Pay(GameManager game, int tickets, string source, string sourceId)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, tickets, source, sourceId, isSave: true);
    }
}
