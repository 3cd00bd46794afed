/*
 * Fills one side of the versus screen from a combatant's data. UpdateUIInfo writes the plain
 * figures, has the game work out the stats from the fight record, draws the hero and hands the
 * record to ShowItems; the enemy's card goes through the same steps.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Combat.Stats;
using Game.Save;
using Game.Ui.Arena;

namespace Game.Ui.Older.Pvp;

/// <summary>One combatant's card on the versus screen: the hero figure, name, level, elo, win rate, fights, stats and three accessories.</summary>
public sealed class ControlUIItemVsPVP(ArenaHeroCardView figure, Label lbName, Label lbLevel, Label lbElo, Label lbWinRating, Label lbTotalBattle,
    Label lbAtk, Label lbDef, Label lbHp, Label[] items)
{
    public ArenaHeroCardView Figure { get; } = figure;

    public Label lbName { get; } = lbName;

    public Label lbLevel { get; } = lbLevel;

    public Label lbElo { get; } = lbElo;

    public Label lbWinRating { get; } = lbWinRating;

    public Label lbTotalBattle { get; } = lbTotalBattle;

    public Label lbAtk { get; } = lbAtk;

    public Label lbDef { get; } = lbDef;

    public Label lbHp { get; } = lbHp;

    /// <summary>The three accessory cells: the first pair of the record, the second, and the last of the rest.</summary>
    public Label[] items { get; } = items;

    public void UpdateUIInfo(DataVsPVP d, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(d);
        var r = d.data;
        lbName.Text = d.name;
        // The record's level counts from 0, so a stored 9 reads 10.
        lbLevel.Text = Localize.GetLocalizedString("level") + ": " + (r.l + 1).ToString(CultureInfo.InvariantCulture);
        lbElo.Text = ": " + d.elo.ToString(CultureInfo.InvariantCulture);
        lbTotalBattle.Text = ": " + d.battleCount.ToString(CultureInfo.InvariantCulture);
        lbWinRating.Text = ": " + (d.winRating * 100f).ToString("0.0", CultureInfo.InvariantCulture) + "%";
        var stats = game.GetStatsByDataPlayerInGame(r);
        lbAtk.Text = Stat(stats, StatType.PhysicalDamage);
        lbDef.Text = Stat(stats, StatType.PhysicalDefense);
        lbHp.Text = Stat(stats, StatType.Health);
        ArenaHeroCard.Show(Figure, r, "");
        ShowItems(r);
    }

    public void UpdateUIInfoEnemy(DataVsPVP d, GameManager game) => UpdateUIInfo(d, game);

    private void ShowItems(DataPlayerInGamePlay r)
    {
        // Hides the cells first, so that nothing from an earlier opponent stays when this record
        // has fewer accessories.
        foreach (var cell in items)
        {
            cell.Visible = false;
        }
        var pairs = r.al ?? [];
        // The list holds id and level in turn; an odd last value is ignored. With 5, 2, -1, 0, 7,
        // 0, 9, 3 the first cell reads "◆ +2", the second stays hidden, and the third gets "◆" and
        // then "◆ +3", since pairs past the third reuse the last cell.
        for (var i = 0; i + 1 < pairs.Count; i += 2)
        {
            var cell = items[Math.Min(i / 2, items.Length - 1)];
            var (id, level) = (pairs[i], pairs[i + 1]);
            if (id < 0)
            {
                continue;
            }
            cell.Visible = true;
            cell.Text = "◆" + (level > 0 ? " +" + level.ToString(CultureInfo.InvariantCulture) : "");
        }
    }

    /// <summary>
    /// A stat missing from the dictionary reads 0.
    /// </summary>
    private static string Stat(Dictionary<int, int> stats, StatType type) =>
        (stats.TryGetValue((int)type, out var value) ? value : 0).ToString(CultureInfo.InvariantCulture);
}
