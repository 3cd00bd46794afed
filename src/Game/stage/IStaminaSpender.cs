using Game.Economy;

namespace Game.Stage;

/// <summary>Spends stamina with a source label and id, as the game manager does for a stage start.</summary>
public interface IStaminaSpender
{
    WalletResult SubStatmina(int value, string source, string sourceId);
}
