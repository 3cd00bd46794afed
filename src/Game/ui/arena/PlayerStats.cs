/*
 * Writes one combatant's data into his card on the versus screen. The identity and record values
 * come straight from DataVsPVP, while attack, defence and health are computed by GameManager from
 * his gameplay data.
 */
using Game.App;
using Game.Battle.Combat.Stats;

namespace Game.Ui.Arena;

/// <summary>One combatant's card: name, level, elo, win rate and his attack, defence and health.</summary>
public sealed class PlayerStats(PlayerStatsView view, ArenaHeroCardView hero, GameManager game)
{
    public PlayerStatsView View { get; } = view;

    public void SetInformationStats(DataVsPVP dataVsPVP)
    {
        ArgumentNullException.ThrowIfNull(dataVsPVP);
        View.namePlayer.Text = HeroNames.Shown(dataVsPVP.name);
        View.elo.Text = dataVsPVP.elo.ToString(CultureInfo.InvariantCulture);
        // A fraction shown as a whole percentage: 0.534 becomes "53%".
        View.winrate.Text = (dataVsPVP.winRating * 100f).ToString("n0", CultureInfo.InvariantCulture) + "%";
        // Levels are stored from 0 and shown from 1.
        View.level.Text = (dataVsPVP.data.l + 1).ToString(CultureInfo.InvariantCulture);
        var stats = game.GetStatsByDataPlayerInGame(dataVsPVP.data);
        View.atk.Text = Stat(stats, StatType.PhysicalDamage);
        View.def.Text = Stat(stats, StatType.PhysicalDefense);
        View.hp.Text = Stat(stats, StatType.Health);
        ArenaHeroCard.Show(hero, dataVsPVP.data, "");
    }

    /// <summary>
    /// The dictionary is keyed by the enum's integer value; a stat missing from it is shown as 0.
    /// </summary>
    private static string Stat(Dictionary<int, int> stats, StatType type) =>
        (stats.TryGetValue((int)type, out var value) ? value : 0).ToString(CultureInfo.InvariantCulture);
}
