using Game.Quests;

namespace Game.Save;

/// <summary>Where the counters report quest progress.</summary>
public interface IGameCounterQuests
{
    /// <param name="questType">The kind the counters report: <see cref="QuestType.PlayPVPOrLadder"/>, <see cref="QuestType.WinPVP"/>, <see cref="QuestType.WatchAds"/> or <see cref="QuestType.UpgardeItem"/>.</param>
    /// <param name="value">The progress to add.</param>
    void AddQuestValue(QuestType questType, int value);
}
