using Game.Battle.Combat.Stats;

namespace Game.Ui.Heroes;

/// <summary>A hero's attack, defence and health as the stat rows write them: the amount and the stat's short word.</summary>
public static class StatWords
{
    public const string AttackKey = "stat_short_atk";
    public const string DefenceKey = "stat_short_def";
    public const string HealthKey = "stat_short_hp";

    public static string Line(int amount, StatType stat) =>
        UtilityGame.ConvertKMT(amount) + " " + Localize.GetLocalizedString(stat switch
        {
            StatType.PhysicalDamage => AttackKey,
            StatType.PhysicalDefense => DefenceKey,
            StatType.Health => HealthKey,
            _ => throw new ArgumentOutOfRangeException(nameof(stat), stat, "Only attack, defence and health have a short word."),
        });
}
