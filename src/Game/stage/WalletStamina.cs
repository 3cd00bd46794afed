using Game.App;
using Game.Economy;
using Game.Foundation;

namespace Game.Stage;

/// <summary>
/// Spends stamina through the wallet. A full bar starts its refill clock now: the refill counts from the
/// first point spent below the limit.
/// </summary>
public sealed class WalletStamina : IStaminaSpender
{
    public WalletResult SubStatmina(int value, string source, string sourceId)
    {
        var game = GameManager.Current;
        if (game.dataPlayerCreated is { } profile && game.Wallet.GetResourceStamina() >= profile.totalLimitStamina)
        {
            profile.timeSaveStamina = new TimeInGame(ServerClock.Now);
        }
        return game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, value, source, sourceId);
    }
}
