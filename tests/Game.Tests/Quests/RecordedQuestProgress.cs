using Game.Quests;

namespace Game.Tests.Quests;

/// <summary>One step of quest progress.</summary>
public readonly record struct QuestTypeStep(QuestType Type, int Target, int Amount);

/// <summary>One step of event-mission progress.</summary>
public readonly record struct QuestStep(EventMissionType Type, int Target, int Amount);

/// <summary>A quest book that only records what a feature reported, for tests of the reporting side.</summary>
public sealed class RecordedQuestProgress : IQuestProgress
{
    private readonly List<QuestStep> _steps = [];
    private readonly List<QuestTypeStep> _questSteps = [];

    public IReadOnlyList<QuestStep> Steps => _steps;

    public IReadOnlyList<QuestTypeStep> QuestSteps => _questSteps;

    public void AddvalueToMissionEvent(EventMissionType type, int target, int amount) => _steps.Add(new QuestStep(type, target, amount));

    public void SetValueToMissionEvent(EventMissionType type, int target, int value) => _steps.Add(new QuestStep(type, target, value));

    public void AddValueToQuest(QuestType type, int value, int target) => _questSteps.Add(new QuestTypeStep(type, target, value));
}
