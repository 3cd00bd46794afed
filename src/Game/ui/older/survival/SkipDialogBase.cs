using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Survival;

/// <summary>
/// The twin skip dialogs of survival and trick mode: what a skip brings and costs, the currency checks in order
/// (tickets, soul, stamina, bag room), the tickets spent, then the mode's request window starts the run.
/// </summary>
public abstract class SkipDialogBase : AnimatorPanel
{
    public int soulRequire;

    public int staminaRequire;

    public int skipRequire;

    public SkipDialogView view { get; private set; } = null!;

    public Engine.Ui.Widgets.Label txtGold => view.Gold;

    public Engine.Ui.Widgets.Label txtEXP => view.Exp;

    public Engine.Ui.Widgets.Label txtSkip => view.Skip;

    public Engine.Ui.Widgets.Label txtStamina => view.Stamina;

    public Engine.Ui.Widgets.Label txtSubSoul => view.SubSoul;

    public static SceneMainMenu? controlsUI => SceneMainMenu.controls;

    /// <summary>The spend's source label.</summary>
    protected abstract string Source { get; }

    public void Bind(SkipDialogView dialog, TypeWindowInMainMenu kind)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        view = dialog;
        windowType = kind;
        BindRoot(dialog.Root);
        BindPanel(dialog.Panel);
        dialog.Confirm.Clicked += OnClickSkip;
        dialog.Close.Clicked += Close;
    }

    /// <summary>Fills the rewards and the costs that every skip shares; the value of what was reached is the dialog's own.</summary>
    protected void SetValues(string reached, long gold, long exp, int soul, int stamina, int tickets)
    {
        soulRequire = soul;
        staminaRequire = stamina;
        skipRequire = tickets;
        view.Reached.Text = reached;
        txtGold.Text = "+" + UtilityGame.ConvertKMT(gold);
        txtEXP.Text = "+" + UtilityGame.ConvertKMT(exp);
        txtStamina.Text = Icons.CurrencyAmount.Cost(TypeResourcesValue.Stamina, staminaRequire);
        txtSubSoul.Text = soulRequire < 1 ? "" : Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, "-" + soulRequire.ToString(CultureInfo.InvariantCulture));
        txtSkip.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Skip, "-" + skipRequire.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Each missing currency opens its buy popup and stops; a full bag asks first, its play going on with the skip.</summary>
    public void OnClickSkip()
    {
        var wallet = game.Wallet;
        var lack = LackOfCurrency.Current;
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, skipRequire))
        {
            lack.deltaSkip = skipRequire - wallet.GetResourceSkip();
            controlsUI?.controlsUI.OpenNotificationLackResource(TypeTabShop.Skip);
            return;
        }
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, soulRequire))
        {
            lack.deltaSoul = soulRequire - wallet.GetResourceSoul();
            controlsUI?.controlsUI.OpenNotificationLackResource(TypeTabShop.Soul);
            return;
        }
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, staminaRequire))
        {
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.SkipBattle);
            lack.deltaStamina = staminaRequire - wallet.GetResourceStamina();
            controlsUI?.controlsUI.OpenNotificationLackResource(TypeTabShop.Stamina);
            return;
        }
        if (game.dataPlayerCreated?.IsFullSlot(TypeResources.Materials) == true)
        {
            this.PostEvent(EventID.ShowFullSlotPopup, new FullSlotOutbound { callBackPlay = SkipExecute, typeSlot = TypeResources.Materials });
            return;
        }
        SkipExecute();
    }

    /// <summary>
    /// Spends the tickets, then the request window starts the run and spends its own cost. A request that cannot start
    /// (more stamina than this dialog asked, no plays left) says why, and the tickets are kept.
    /// </summary>
    public void SkipExecute()
    {
        if (HandOverTarget is not { } request)
        {
            Engine.Diagnostics.Log.Warning("ui", $"No request window to start the {windowType} run; nothing is spent.");
            return;
        }
        if (!request.CheckStart())
        {
            return;
        }
        if (skipRequire > 0
            && !SkipTickets.Pay(game, skipRequire, Source, "").Success)
        {
            return;
        }
        request.PlaySkipGame();
    }

    /// <summary>The mode's request window, which starts the run.</summary>
    protected abstract ISkipHandOver? HandOverTarget { get; }
}
