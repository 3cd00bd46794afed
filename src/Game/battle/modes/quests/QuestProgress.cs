using System.Globalization;
using Engine.Diagnostics;
using Game.App;

namespace Game.Battle.Modes.Quests;

/// <summary>
/// Where battles send quest progress. Until a quest book is set, the steps are logged and the last few kept,
/// so a battle's reports can be seen and checked.
/// </summary>
public static class QuestProgress
{
    public static IQuestProgress Current
    {
        get => GameManager.Current.Part<Holder>().book ??= new QuestProgressLog();
        set => GameManager.Current.Part<Holder>().book = value;
    }

    public sealed class Holder
    {
        public IQuestProgress? book;
    }
}

/// <summary>One step of quest progress.</summary>
public readonly record struct QuestTypeStep(QuestType Type, int Target, int Amount);

/// <summary>One step of progress a battle reported.</summary>
public readonly record struct QuestStep(EventMissionType Type, int Target, int Amount);

/// <summary>The stand-in book: it logs each step and keeps the latest ones.</summary>
public sealed class QuestProgressLog : IQuestProgress
{
    public const int Kept = 32;

    private readonly Queue<QuestStep> _steps = new();
    private readonly List<QuestTypeStep> _questSteps = [];

    public IReadOnlyCollection<QuestStep> Steps => _steps;

    public void AddvalueToMissionEvent(EventMissionType type, int target, int amount) => Keep(new QuestStep(type, target, amount), "");

    public void SetValueToMissionEvent(EventMissionType type, int target, int value) => Keep(new QuestStep(type, target, value), " set");

    public IReadOnlyList<QuestTypeStep> QuestSteps => _questSteps;

    public void AddValueToQuest(QuestType type, int value, int target)
    {
        if (_questSteps.Count == Kept)
        {
            _questSteps.RemoveAt(0);
        }
        _questSteps.Add(new QuestTypeStep(type, target, value));
        Log.Info("quest", string.Create(CultureInfo.InvariantCulture, $"quest {type} {target} {value}"));
    }

    private void Keep(QuestStep step, string kind)
    {
        if (_steps.Count == Kept)
        {
            _steps.Dequeue();
        }
        _steps.Enqueue(step);
        Log.Info("quest", string.Create(CultureInfo.InvariantCulture, $"{step.Type} {step.Target} {step.Amount}{kind}"));
    }
}
