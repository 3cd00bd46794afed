/*
 * Shows the hero's rebirth tier beside the next one and passes the rebirth itself to
 * RebirthAction. Bind stores the view and connects the buttons, and each Open calls Init to read
 * the hero and the tier data afresh. A tap on the rebirth button goes to RebirthAction.Ask with
 * callbacks for the rule text, the shortage notice and the yes/no question. A yes leads to
 * Confirm, whose success callback runs Init again so the window shows the new tier.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Rebirth;

namespace Game.Ui.Older.Rebirth;

/// <summary>What the older rebirth window's builder laid out.</summary>
public sealed record RebirthWindowView(UiNode Root, UiNode Body, UiNode Layer, RebirthStateUI Current, RebirthStateUI Next, UiNode Arrow,
    Label LabelRebirthPrice, Button ButtonRebirth, Button ButtonCondition, Button Close);

/// <summary>
/// The older menu's rebirth window: the hero's tier beside the next one with their god passives, the next tier's
/// price and the rebirth, performed by the same rule as the newer panel.
/// </summary>
public sealed class ControlUIRebirth : StaticPanel
{
    private RebirthWindowView _view = null!;

    public RebirthWindowView View => _view;

    public static ControlUIMainMenu? controlsUI => SceneMainMenu.controls?.controlsUI;

    public void Bind(RebirthWindowView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.Rebirth;
        _view = view;
        BindRoot(view.Root);
        BindWindow(view.Body, view.Layer);
        view.ButtonRebirth.Clicked += RebirthOnClick;
        view.ButtonCondition.Clicked += ConditionOnClick;
        view.Close.Clicked += Close;
    }

    public override void Open()
    {
        base.Open();
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
        Init();
    }

    public override void Close()
    {
        base.Close();
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
    }

    public void Init()
    {
        // Without a hero or rebirth data the widgets keep whatever they showed before.
        if (game.currentDataPlayer is not { } hero || RebirthAction.Data is not { } data)
        {
            return;
        }
        var r = hero.rebirthLevel;
        // False at the top tier: with levelMax 3 and a hero at 3, the arrow, next card, price and
        // button are all hidden and only the current card stays.
        var open = r < data.levelMax;
        _view.Arrow.Visible = open;
        _view.Next.Visible = open;
        // The stored level counts from zero, so a stored 0 is shown as 1; the rule text adds one
        // to MAX_HERO_LEVEL in the same way.
        _view.Current.Init(hero.namePlayer, hero._lvPlayer + 1, r);
        // The open test comes first, so tier r + 1 is never looked up beyond levelMax.
        if (open && data.GetRebirthLeveData(r + 1).price is { } price)
        {
            _view.LabelRebirthPrice.Text = Icons.CurrencyAmount.Of((TypeResourcesValue)price.id, ControlUIPanelTop.Short(price.value));
        }
        if (open)
        {
            // The next card shows level 1 with the tier raised by one, the state the hero would
            // start from after a rebirth.
            _view.Next.Init(hero.namePlayer, 1, r + 1);
        }
        _view.LabelRebirthPrice.Visible = open;
        _view.ButtonRebirth.Visible = open;
    }

    public static void ConditionOnClick()
    {
        var popups = PopupManager.Instance;
        popups.UpdateInfo(Localize.GetLocalizedString("rebirth"), Localize.GetFormatedLocalizedString("rebirth_rule", UtilityGame.MAX_HERO_LEVEL + 1));
        popups.OpenInfo();
    }

    /// <summary>
    /// The three callbacks are, in order, the rule text, the shortage notice and the question;
    /// RebirthAction picks between them, so no condition is checked here.
    /// </summary>
    public void RebirthOnClick() => RebirthAction.Ask(game, ConditionOnClick, OpenShortage, AskConfirm);

    public void Rebirth() => RebirthOnClick();

    private void AskConfirm() =>
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("rebirth"), Localize.GetLocalizedString("rebirth_confirm"), Confirm, isYesNo: true);

    /// <summary>The yes of the question: checked and performed again, told only when it happened.</summary>
    public void Confirm() => RebirthAction.Confirm(game, OpenShortage, () =>
    {
        // Refreshed before the notice opens, so the cards behind it already show the new tier.
        Init();
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("rebirth_success"), isYesNo: false);
    });

    /// <summary>
    /// Names the resource of the next tier's price, or Soul when there is no price. Outside the
    /// older menu controlsUI is null and nothing opens.
    /// </summary>
    private void OpenShortage() =>
        controlsUI?.OpenNotificationBuyResource((TypeResourcesValue)(RebirthAction.NextPrice(game)?.id ?? (int)TypeResourcesValue.Soul));
}
