/*
 * Shows a hero's current and next rebirth tier and leads the player through buying the next one.
 * Opening the panel runs Init for the tiers and InitMoney for the balances. The rebirth button
 * goes to RebirthAction.Ask, whose confirm step opens a popup; its button calls Confirm, which
 * hands the work to RebirthAction and redraws the panel on success. The rules and the payment lie
 * in RebirthAction, while this class only displays state and supplies the callbacks.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Shop;

namespace Game.Ui.Rebirth;

/// <summary>The widgets of the rebirth panel.</summary>
public sealed record QKPRebirthView(UiNode Root, UiNode ArrowTop, UiNode ArrowDown, RebirthStateUI Current, RebirthStateUI Next, Button ButtonRebirth,
    Label TextRebirth, Label TextFinalRebirth, Label TextRequireUpgradeLevel, Button ButtonCondition, Button ButtonBack, Button ButtonClose,
    QKItemMoney Gold, QKItemMoney Platium);

/// <summary>
/// The hero's rebirth tier beside the next one with their god passives, the price of the next tier and the rebirth
/// button once the hero and its equipment are at the top level; at the last tier only the final notice.
/// </summary>
public sealed class QKPRebirth : QKBasePanel
{
    private GameManager _game = null!;

    private QKPRebirthView _view = null!;

    public QKPRebirthView View => _view;

    /// <summary>
    /// Holds the price of the next tier or, while the hero may not rebirth yet, the level needed.
    /// At the last tier it keeps its old value and only the label is blanked.
    /// </summary>
    public string textRebirth { get; private set; } = "";

    /// <summary>
    /// Call once, before the panel opens: Init and InitMoney use both fields unchecked, and a
    /// second call would subscribe each button twice.
    /// </summary>
    public void Bind(QKPRebirthView view, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.ButtonRebirth.Clicked += RebirthOnClick;
        view.ButtonCondition.Clicked += ConditionOnClick;
        view.ButtonBack.Clicked += BackToUpgrade;
        view.ButtonClose.Clicked += Close;
    }

    protected override void OnOpen()
    {
        Init();
        InitMoney();
    }

    public void Init()
    {
        // Without a current hero or rebirth data the widgets keep whatever they showed before.
        if (_game.currentDataPlayer is not { } hero || RebirthAction.Data is not { } data)
        {
            return;
        }
        var r = hero.rebirthLevel;
        var max = data.levelMax;
        // With a max of 3, tier 0 shows only the next card, tiers 1 and 2 show both cards with the
        // arrows, and tier 3 shows only the current card.
        _view.ArrowTop.Visible = r > 0 && r < max;
        _view.ArrowDown.Visible = r > 0 && r < max;
        _view.Next.Visible = r < max;
        _view.Current.Visible = r > 0;
        // The level the home shows: the hero's record, not a field a level-up may not have touched yet.
        _view.Current.Init(HeroNames.Shown(hero.namePlayer), _game.HeroLv?.UILevel ?? hero._lvPlayer + 1, r);
        if (r < max)
        {
            // The price belongs to the tier being bought, hence r + 1; the check above keeps that
            // from passing levelMax.
            var row = data.GetRebirthLeveData(r + 1);
            if (RebirthAction.CanRebirth(_game))
            {
                // A row without a price falls back to sprite 1 and a value of 0.
                textRebirth = UtilityGame.Format("<sprite={0}>{1}", row.price?.id ?? 1, UtilityGame.FormatNumber(row.price?.value ?? 0));
                _view.ButtonRebirth.Visible = true;
                _view.TextRequireUpgradeLevel.Visible = false;
            }
            else
            {
                // Levels are stored from 0 and shown from 1, so the top level gets one added, as
                // the hero's own level does above.
                textRebirth = Localize.GetFormatedLocalizedString("need_level_to_equip", UtilityGame.MAX_HERO_LEVEL + 1);
                _view.ButtonRebirth.Visible = false;
                _view.TextRequireUpgradeLevel.Visible = true;
            }
            // The next card is given level 1, not the hero's present level.
            _view.Next.Init(HeroNames.Shown(hero.namePlayer), 1, r + 1);
            _view.TextFinalRebirth.Visible = false;
        }
        else
        {
            _view.TextRequireUpgradeLevel.Visible = false;
            _view.TextFinalRebirth.Visible = true;
            _view.ButtonRebirth.Visible = false;
        }
        // Covers both cases above, so the label carries either the price or the needed level, and
        // is blank at the last tier.
        _view.TextRebirth.Text = r < max ? ShownText.Of(textRebirth) : "";
        _view.TextFinalRebirth.Text = Localize.GetLocalizedString(r < max ? "rebirth_upgrade_required" : "rebirth_final_tier");
    }

    /// <summary>
    /// Runs apart from Init because it reads the wallet, not the hero; both are needed after a
    /// purchase.
    /// </summary>
    public void InitMoney()
    {
        var wallet = _game.Wallet;
        _view.Gold.Init(TypeResourcesValue.Gold, wallet.GetResourceGold(), isCanChangeValue: true, Upgrade.QKPUpgrade.OnOpenBuyPackage);
        // The Platium widget shows the Soul resource, so a change to Soul's balance is what moves
        // it.
        _view.Platium.Init(TypeResourcesValue.Soul, wallet.GetResourceSoul(), isCanChangeValue: true, Upgrade.QKPUpgrade.OnOpenBuyPlatium);
    }

    public static void ConditionOnClick() =>
        Popup().InitAndOpen("rebirth", Localize.GetFormatedLocalizedString("rebirth_rule", UtilityGame.MAX_HERO_LEVEL + 1));

    /// <summary>
    /// Ask receives each outcome as a callback: the rule popup, the shop for missing currency, and
    /// the confirm popup. AskConfirm itself only opens that popup; the rebirth waits for Confirm.
    /// </summary>
    public void RebirthOnClick() => RebirthAction.Ask(_game, ConditionOnClick, ShopShortage.OpenPlatium, AskConfirm);

    public void Rebirth() => RebirthOnClick();

    private void AskConfirm() =>
        Popup().InitAndOpen("rebirth", "rebirth_confirm", new ButtonData(Localize.GetLocalizedString("confirm"), Confirm));

    /// <summary>The confirm button: the rebirth is checked and done again, and celebrated only when it happened.</summary>
    public void Confirm() => RebirthAction.Confirm(_game, ShopShortage.OpenPlatium, () =>
    {
        // Redraws before the congratulations open, so the panel kept beneath them already shows
        // the new tier and balance.
        Init();
        InitMoney();
        QKPanel.Get<QKPRebirthCongrats>().Open(isKeepParent: true);
    });

    public static void BackToUpgrade() => QKGotoFeature.Goto(MainFeature.Upgrade);

    private static QKPPopup Popup() => QKPanel.Get<QKPPopup>(PopupPriority.High);
}
