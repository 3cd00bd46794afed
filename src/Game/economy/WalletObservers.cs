/*
 * Lets the wallet's single observer slot serve several observers by repeating each notice to them
 * in turn, with the same arguments; given no observers, both methods do nothing.
 */
namespace Game.Economy;

/// <summary>Several ears on the wallet, told in their order.</summary>
public sealed class WalletObservers(params IWalletObserver[] observers) : IWalletObserver
{
    public void OnEarned(ItemGroup items, string source, string sourceId, bool isBuy)
    {
        foreach (var observer in observers)
        {
            observer.OnEarned(items, source, sourceId, isBuy);
        }
    }

    public void OnSpent(Item item, string source, string sourceId)
    {
        foreach (var observer in observers)
        {
            observer.OnSpent(item, source, sourceId);
        }
    }
}
