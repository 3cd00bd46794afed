/*
 * Writes the attack, defence and health of a fight snapshot into three labels. Init asks the game
 * manager for the computed stats, picks three by their StatType number and has StatWords turn each
 * into text.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Combat.Stats;
using Game.Save;

namespace Game.Ui.Heroes.Preview;

/// <summary>A card's attack, defence and health of a fight snapshot, in the short number form.</summary>
public sealed class QKBasicStat(Label txtAtk, Label txtDef, Label txtHp)
{
    public Label txtAtk { get; } = txtAtk ?? throw new ArgumentNullException(nameof(txtAtk));

    public Label txtDef { get; } = txtDef ?? throw new ArgumentNullException(nameof(txtDef));

    public Label txtHp { get; } = txtHp ?? throw new ArgumentNullException(nameof(txtHp));

    public void Init(DataPlayerInGamePlay data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Without stats the labels keep whatever text they had, so a reused card can still show
        // the previous fighter's numbers.
        if (GameManager.Current.GetStatsByDataPlayerInGame(data) is not { } stats)
        {
            return;
        }
        // A stat missing from the result counts as zero instead of throwing.
        txtAtk.Text = StatWords.Line(stats.GetValueOrDefault((int)StatType.PhysicalDamage), StatType.PhysicalDamage);
        txtDef.Text = StatWords.Line(stats.GetValueOrDefault((int)StatType.PhysicalDefense), StatType.PhysicalDefense);
        txtHp.Text = StatWords.Line(stats.GetValueOrDefault((int)StatType.Health), StatType.Health);
    }
}
