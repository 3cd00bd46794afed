using Game.App;

namespace Game.Quests;

/// <summary>Where features send quest progress: the game's quest manager, unless a test sets another book.</summary>
public static class QuestProgress
{
    public static IQuestProgress Current
    {
        get => For(GameManager.Current);
        set => GameManager.Current.Part<Holder>().book = value;
    }

    public static IQuestProgress For(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Part<Holder>().book ?? game.questManager;
    }

    public sealed class Holder
    {
        public IQuestProgress? book;
    }
}
