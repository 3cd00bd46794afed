using Game.App;

namespace Game.Battle.Modes.Quests;

/// <summary>Where features send quest progress: the game's quest manager, unless a test sets another book.</summary>
public static class QuestProgress
{
    public static IQuestProgress Current
    {
        get => GameManager.Current.Part<Holder>().book ?? GameManager.Current.questManager;
        set => GameManager.Current.Part<Holder>().book = value;
    }

    public sealed class Holder
    {
        public IQuestProgress? book;
    }
}
