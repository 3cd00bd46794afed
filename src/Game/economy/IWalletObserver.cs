namespace Game.Economy;

/// <summary>
/// Hears every grant and spend with its source label: the analytics log, quest and event-mission progress.
/// Called after the change is made, once per grant or spend.
/// </summary>
public interface IWalletObserver
{
    void OnEarned(ItemGroup items, string source, string sourceId, bool isBuy);

    void OnSpent(Item item, string source, string sourceId);
}
