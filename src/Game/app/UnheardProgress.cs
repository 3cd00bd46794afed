using Game.Economy;
using Game.Save;

namespace Game.App;

/// <summary>
/// Where grants, spends and counted quest progress go while the game has no analytics log and no quest
/// manager to hear them: nowhere. The wallet and the counters work the same either way.
/// </summary>
internal sealed class UnheardProgress : IWalletObserver, IGameCounterQuests
{
    public static readonly UnheardProgress Instance = new();

    private UnheardProgress()
    {
    }

    public void OnEarned(ItemGroup items, string source, string sourceId, bool isBuy)
    {
    }

    public void OnSpent(Item item, string source, string sourceId)
    {
    }

    public void AddQuestValue(string questType, int value)
    {
    }
}
