namespace Game.Save;

/// <summary>Where the counters report quest progress; the quest manager maps the names to its quest types.</summary>
public interface IGameCounterQuests
{
    /// <param name="questType">The quest type's name: "PlayPVPOrLadder", "WinPVP", "WatchAds" or "UpgardeItem".</param>
    /// <param name="value">The progress to add.</param>
    void AddQuestValue(string questType, int value);
}
