namespace Game.Ui.Result;

/// <summary>A result with nothing earned whose exits do nothing: what a panel shows before a battle hands it one.</summary>
public sealed class NoBattleResult : IBattleResultSource
{
    public static readonly NoBattleResult Instance = new();

    private NoBattleResult()
    {
    }

    public long goldEndGame => 0;

    public long expEndGame => 0;

    public long bonusGold => 0;

    public long bonusEXP => 0;

    public IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory => [];

    public long GoldEarned => 0;

    public int FullIdStage => 0;

    public int HeroId => -1;

    public void BackMenu()
    {
    }

    public void Replay()
    {
    }

    public void NextStage()
    {
    }
}
