using Game.App;
using Game.Save;

namespace Game.Battle.Modes;

/// <summary>
/// What a battle is started with, read once from the hand-off: the mode, the stage, the ratios, the
/// power-ups and the fighters. The battle reads this, never the hand-off again.
/// </summary>
public sealed record BattleTicket(
    TypeMode Mode,
    StageKey Stage,
    float RatioGold,
    float RatioExp,
    float RateDropEventCoin,
    List<int> PowerUps,
    DataPlayerInGamePlay? Hero,
    DataPlayerInGamePlay? Rival,
    Prefab? Map)
{
    /// <summary>The ticket of a battle that was not started through the hand-off.</summary>
    public static BattleTicket None { get; } = new(TypeMode.None, default, 1f, 1f, 0f, [], null, null, null);

    /// <summary>The hand-off as it stands; its power-up list is the battle's own copy.</summary>
    public static BattleTicket Read(DataSceneManager handOff, TypeMode mode)
    {
        ArgumentNullException.ThrowIfNull(handOff);
        return new BattleTicket(mode, handOff.Stage, handOff.ratioGold, handOff.ratioExp,
            handOff.rateDropEventCoin, [.. handOff.dataPowerUp], handOff.dataPlayer, handOff.dataEnemy, handOff.map);
    }
}
