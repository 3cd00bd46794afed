using Game.Save;

namespace Game.App;

/// <summary>
/// Where counted quest progress goes while the game has no quest manager to hear it: nowhere. The counters work
/// the same either way.
/// </summary>
internal sealed class UnheardProgress : IGameCounterQuests
{
    public static readonly UnheardProgress Instance = new();

    private UnheardProgress()
    {
    }

    public void AddQuestValue(string questType, int value)
    {
    }
}
