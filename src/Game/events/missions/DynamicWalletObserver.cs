using Game.App;
using Game.Economy;
using Game.Quests;

namespace Game.Events.Missions;

/// <summary>The wallet's road into the dynamic event: a spend marks the missions asking for that resource.</summary>
public sealed class DynamicWalletObserver(GameManager game) : IWalletObserver
{
    public void OnEarned(ItemGroup items, string source, string sourceId, bool isBuy)
    {
    }

    public void OnSpent(Item item, string source, string sourceId)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.value > 0 && game.dataAccount is { } account && DynamicEventMissions.For(game).OpenMissions is { } missions)
        {
            account.dataEventDynamic.SpendResource(item.type, item.id, missions);
            game.SaveDataAccount(true);
        }
    }
}
