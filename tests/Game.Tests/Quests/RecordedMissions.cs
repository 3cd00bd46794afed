using Game.Quests;

namespace Game.Tests.Quests;

/// <summary>An event record that keeps every mission step the quest manager routes to it.</summary>
public sealed class RecordedMissions : IEventMissionSink
{
    private readonly List<QuestStep> _added = [];
    private readonly List<QuestStep> _set = [];

    public IReadOnlyList<QuestStep> Added => _added;

    public IReadOnlyList<QuestStep> Set => _set;

    /// <summary>A fresh record taking the rookie event's place on the current game's quest manager.</summary>
    public static RecordedMissions Join()
    {
        var missions = new RecordedMissions();
        QuestGame.Quests.SetSink(MissionSink.Rookie, missions);
        return missions;
    }

    public int Total(EventMissionType type) => _added.Where(s => s.Type == type).Sum(s => s.Amount);

    public void AddValue(EventMissionType type, int targetId, int value) => _added.Add(new QuestStep(type, targetId, value));

    public void SetValue(EventMissionType type, int targetId, int value) => _set.Add(new QuestStep(type, targetId, value));
}
