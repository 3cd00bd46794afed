using Game.App;
using Game.Economy;

namespace Game.Stage;

/// <summary>Spends stamina through the running game's stamina clock, which owns the refill rule.</summary>
public sealed class WalletStamina : IStaminaSpender
{
    public WalletResult SubStatmina(int value, string source, string sourceId) =>
        GameManager.Current.Stamina.SubStatmina(value, source, sourceId);
}
