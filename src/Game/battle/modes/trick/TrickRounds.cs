using Game.Battle.Combat;
using Game.Data;

namespace Game.Battle.Modes.Trick;

/// <summary>
/// The rules of a trick-mode round that need no scene: which stage a round plays, which map the draw picks, how the
/// stage's enemy kinds trade places and how much stronger an enemy is at a round.
/// </summary>
public static class TrickRounds
{
    public const int StagesPerMap = 15;

    /// <summary>Kinds that always fight as themselves.</summary>
    public static readonly int[] enemyF = [6, 14, 22, 30, 7, 15, 23, 31, 38, 46];

    /// <summary>Rounds 1 to 15 play stages 0 to 14, round 16 stage 0 again; never below 0.</summary>
    public static int StageIdOf(int round) => Math.Max(0, (round - 1) % StagesPerMap);

    /// <summary>The map a draw from 1 to 100 picks in the round's row; the previous map when no entry reaches the draw.</summary>
    public static int PickMap(RoundMapTrickModeData? table, int round, int draw, int previous) =>
        table?.RowOf(round)?.PickMap(draw) ?? previous;

    /// <summary>
    /// Each kind of the stage, in order, trades places with a drawn one unless either is fixed (the kinds above or a
    /// boss); a draw is made for every position. The answer maps each kind to the kind whose strength it fights with.
    /// </summary>
    public static Dictionary<int, int> Substitute(IReadOnlyList<int> kinds, IReadOnlyCollection<int> bosses, Func<int, int> draw)
    {
        ArgumentNullException.ThrowIfNull(kinds);
        ArgumentNullException.ThrowIfNull(bosses);
        ArgumentNullException.ThrowIfNull(draw);
        var shuffled = kinds.ToList();
        for (var i = 0; i < shuffled.Count; i++)
        {
            var j = draw(shuffled.Count);
            if (!IsFixed(shuffled[i], bosses) && !IsFixed(shuffled[j], bosses))
            {
                (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
            }
        }
        var map = new Dictionary<int, int>(kinds.Count);
        for (var i = 0; i < kinds.Count; i++)
        {
            map[kinds[i]] = shuffled[i];
        }
        return map;
    }

    public static bool IsFixed(int kind, IReadOnlyCollection<int> bosses) => Array.IndexOf(enemyF, kind) >= 0 || bosses.Contains(kind);

    /// <summary>Its own level values raised by the round times its kind's row, at full health.</summary>
    public static void RaiseByRound(EnemyController enemy, ItemStatEnemyRoundData row, int round)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        ArgumentNullException.ThrowIfNull(row);
        enemy.statEnemy?.UpdateSurvivalInfo(round * row.atk, round * row.def, round * row.hp, 1f);
    }

    /// <summary>A substitute's level row with the substitute's per-round increase, at full health.</summary>
    public static void FightAs(EnemyController enemy, Save.DataLevel level, ItemStatEnemyRoundData row, int round)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(row);
        if (enemy.statEnemy is not { physicalDamage: { } atk, physicalDefense: { } def, health: { } hp } stat)
        {
            return;
        }
        atk.BaseValue = level.Attack + (row.atk * round);
        def.BaseValue = level.Def + (row.def * round);
        hp.BaseValue = level.HpMax + (row.hp * round);
        stat.SetFullHp();
    }

    /// <summary>Rounds rank first; at equal rounds the shorter run ranks higher, and 100,000 s or more add nothing.</summary>
    public static int RankPoint(int round, int seconds) =>
        (int)Math.Clamp((round * 1_000_000L) + Math.Clamp(100_000L - seconds, 0L, 100_000L), 0L, int.MaxValue);

    /// <summary>The first row whose running weight is above the draw; slot 0 when none is (all weights 0).</summary>
    public static int PickLucky(IReadOnlyList<ItemSpinLuckyTrickModeData> rows, float draw)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var sum = 0f;
        for (var i = 0; i < rows.Count; i++)
        {
            sum += rows[i].rate;
            if (sum > draw)
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>The whole-number test round of the developer entry, held within 1 and 500; none for other text.</summary>
    public static int? CheatRound(string text) =>
        int.TryParse(text.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var round)
            ? Math.Clamp(round, 1, 500)
            : null;

    /// <summary>The shown name of a difficulty; empty for none.</summary>
    public static string LevelName(TypeLevelMap type) => type switch
    {
        TypeLevelMap.Normal => Localize.GetLocalizedString("stage_level_normal"),
        TypeLevelMap.Hard => Localize.GetLocalizedString("stage_level_hard"),
        TypeLevelMap.Extreme => Localize.GetLocalizedString("stage_level_extreme"),
        TypeLevelMap.Nightmare => Localize.GetLocalizedString("stage_level_nightmare"),
        TypeLevelMap.Hell => Localize.GetLocalizedString("stage_level_hell"),
        _ => "",
    };

    public static float RandomIn(float max) => RandNumber.Random(0f, max);
}
