/*
 * Shows one raid bot and turns presses on it into a look at the opponent, a fight or a claim. Bind
 * wires the widgets once; SetData then fills the row from a bot and the account's record, and may
 * be called again to reuse the row. The press handlers act on the bot last set and do nothing
 * before there is one. Paying for and starting the fight is left to RaidBotFight, and the claim to
 * RaidBotClaims, whose result decides whether the row changes.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.RaidBot;
using Game.Save;
using Game.Ui.Events.Halloween;
using Game.Ui.FightData;
using Game.Ui.Icons;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Shop;

namespace Game.Ui.Events.RaidBot;

/// <summary>
/// One bot of the raid-bot tab: its hero, name and level, the reward, and one of the claim button, the fight button
/// (stamina cost on it), the level it needs or the tick. A press on the bot shows it in the opponent view.
/// </summary>
public sealed class EventRaidBotUIRow : Behaviour
{
    private GameManager _game = null!;

    public const string TitleKey = "event_raid_bot_title";

    public EventRewardRowView View { get; private set; } = null!;

    public Icon iconHero { get; private set; } = null!;

    public Label nameHero { get; private set; } = null!;

    public Label levelHero { get; private set; } = null!;

    public Label fightLabel { get; private set; } = null!;

    public UiNode objLevelRequired { get; private set; } = null!;

    public Label levelRequiredLabel { get; private set; } = null!;

    public EventRaidBotRow? dataEvent { get; private set; }

    public Button Look { get; private set; } = null!;

    /// <summary>After a claim, so the hub can recompute the tab's dot.</summary>
    public event Action? Claimed;

    /// <summary>
    /// Call it once, before SetData: the handlers are added with +=, so binding the same widgets
    /// again would run each press twice.
    /// </summary>
    public void Bind(EventRewardRowView view, Button look, Icon hero, Label name, Label level, UiNode levelMark, Label levelText, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        View = view ?? throw new ArgumentNullException(nameof(view));
        Look = look;
        iconHero = hero;
        nameHero = name;
        levelHero = level;
        objLevelRequired = levelMark;
        levelRequiredLabel = levelText;
        // The row layout is shared with other reward events; its "not claim" button serves as the
        // fight button here.
        fightLabel = view.ButtonNotClaim.Label!;
        view.ButtonClaim.Clicked += Claim;
        view.ButtonNotClaim.Clicked += OnClickButtonFight;
        look.Clicked += OnClick;
    }

    /// <summary>
    /// Looked up at each use, so a press sees the account as it is then. While it is null, SetData
    /// treats the bot as neither passed nor claimed.
    /// </summary>
    private UserDataEventRaidBot? Record => _game.dataAccount?.dataEventRaidBot;

    public void SetData(EventRaidBotRow row)
    {
        dataEvent = row ?? throw new ArgumentNullException(nameof(row));
        SetInfoCharacter(row.dataPlayerInGame);
        View.Rewards.Fill(row.reward);
        var record = Record;
        var claimed = record is not null && RaidBotProgress.IsClaimed(record, row.id);
        var passed = record is not null && RaidBotProgress.IsPassed(record, row.id);
        var unlocked = RaidBotProgress.IsUnlocked(_game, row);
        // Together with the level mark below, exactly one of four states holds. Claimed wins over
        // everything; then passed gives the claim button, unlocked gives the fight button, and a
        // locked bot gives the level mark. A bot passed but unclaimed, for example, shows the
        // claim button whether or not it is unlocked.
        View.ShowState(claimable: passed && !claimed, notYet: unlocked && !passed && !claimed, claimed: claimed);
        objLevelRequired.Visible = !claimed && !passed && !unlocked;
        // The required level is stored one lower than it is shown: 9 reads as 10.
        levelRequiredLabel.Text = Localize.GetLocalizedString("level") + " " + (row.levelRequired + 1).ToString(CultureInfo.InvariantCulture);
        fightLabel.Text = ShopTexts.ActionCost(Localize.GetLocalizedString("fight").ToUpperInvariant(), TypeResourcesValue.Stamina, row.stamina);
    }

    public void SetInfoCharacter(DataPlayerInGamePlay? bot)
    {
        // Without a bot the whole row is hidden. The root is switched on again for the next bot,
        // since the same row can be refilled.
        if (bot is null)
        {
            View.Root.Visible = false;
            return;
        }
        View.Root.Visible = true;
        iconHero.Show(IconKinds.Hero, bot.h);
        nameHero.Text = bot.n;
        levelHero.Text = Localize.GetLocalizedString("level") + ": " + (bot.l + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The bot in the opponent view, with a fight button only while it can be fought.</summary>
    public void OnClick()
    {
        if (dataEvent is not { } row)
        {
            return;
        }
        // Without a record the view opens with no fight, and a bot already passed can be looked at
        // but not fought.
        var canFight = Record is { } record && !RaidBotProgress.IsPassed(record, row.id) && RaidBotProgress.IsUnlocked(_game, row);
        // The view gets the row's own fight handler, so both buttons take the same path. That
        // handler reads dataEvent when pressed, so it fights the bot the row holds then.
        EventDispatcher.Instance.PostEvent(EventID.ShowFightData, this, new ViewFightData(row.dataPlayerInGame, OnClickButtonFight) { isCanFight = canFight });
    }

    public void OnClickButtonFight()
    {
        if (dataEvent is { } row)
        {
            RaidBotFight.Start(_game, row, LackOfStamina);
        }
    }

    public void Claim()
    {
        // A refused claim leaves everything as it was: no redraw, no reward popup and no Claimed
        // event.
        if (dataEvent is not { } row || !RaidBotClaims.Claim(_game, row))
        {
            return;
        }
        View.ShowState(claimable: false, notYet: false, claimed: true);
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = row.reward,
            isShowSkinOfAllHero = true,
            title = Localize.GetLocalizedString(TitleKey),
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = false,
        });
        // Raised last, when the claim has gone through and the row already shows it.
        Claimed?.Invoke();
    }

    private static void LackOfStamina(long missing)
    {
        // The missing amount is stored before the notice opens, so it is in place for the notice
        // to use. Outside the main menu there are no controls, and no notice opens.
        LackOfCurrency.Current.deltaStamina = missing;
        SceneMainMenu.controls?.controlsUI.OpenNotificationLackResource(TypeTabShop.Stamina);
    }
}
