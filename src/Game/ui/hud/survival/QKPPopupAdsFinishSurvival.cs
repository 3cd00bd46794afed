using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud.Survival;

/// <summary>After the revive video: the bonuses the hero comes back with, and the button that fights on. The back key leaves it open.</summary>
public sealed class QKPPopupAdsFinishSurvival : QKBasePanel
{
    public const int BonusPercent = 20;

    public Button btnFight = null!;
    public Label? txtBonusAtk;
    public Label? txtBonusDef;
    public Label? txtBonusHp;
    private Action? _onFight;

    public void Bind(PopupAdsFinishSurvivalView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        BindRoot(view.Root);
        btnFight = view.Fight;
        txtBonusAtk = view.BonusAtk;
        txtBonusDef = view.BonusDef;
        txtBonusHp = view.BonusHp;
        btnFight.Clicked += () => _onFight?.Invoke();
    }

    /// <summary>Fills the bonus lines, keeps the fight action and opens over the offer's parent.</summary>
    public void OpenAndInit(Action? onFight)
    {
        _onFight = onFight;
        Fill(txtBonusAtk, "survival_revive_buff_atk");
        Fill(txtBonusDef, "survival_revive_buff_def");
        Fill(txtBonusHp, "survival_revive_buff_hp");
        Open(isKeepParent: true);
    }

    public override void EscapeClick()
    {
    }

    private static void Fill(Label? label, string key)
    {
        if (label is not null)
        {
            label.Text = UtilityGame.Format(Localize.GetLocalizedString(key), UtilityGame.Format("{0}%", BonusPercent));
        }
    }
}
