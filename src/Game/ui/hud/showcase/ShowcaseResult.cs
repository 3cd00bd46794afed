using Game.Ui.Result;

namespace Game.Ui.Hud.Showcase;

/// <summary>A stage that paid gold, experience and two kinds of picked-up items; its exits only count.</summary>
public sealed class ShowcaseResult : IBattleResultSource
{
    public long goldEndGame => 1250;

    public long expEndGame => 340;

    public long bonusGold => 250;

    public long bonusEXP => 60;

    public IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory { get; } =
    [
        new(TypeResources.Resources, [new(1, 5)]),
        new(TypeResources.Materials, [new(0, 3)]),
    ];

    public long GoldEarned => goldEndGame;

    public int FullIdStage => 101;

    public int HeroId => 0;

    public int Exits { get; private set; }

    public void BackMenu() => Exits++;

    public void Replay() => Exits++;

    public void NextStage() => Exits++;
}
