using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Campaign;
using Game.Economy;
using Game.Ui.Lobby.Raid;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Raid;

/// <summary>
/// One stage row of the older raid window: its number, battle point, stamina price and rewards, the play
/// button (or the level it needs), and the skip of a stage won before, which checks everything before it spends.
/// </summary>
public sealed class ItemRaid
{
    public const string SkipSource = QKRaidMissionUI.SkipSource;
    public const int SkipTickets = 1;
    public const float SkipInfoLineSpacing = 50f;

    private readonly ItemRaidView _view;
    private readonly List<ItemRewardRaid> _rewards = [];
    private Action? _onClickPlay;

    public ItemRaid(ItemRaidView view, ControlUIRaidInfo? control)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        this.control = control;
        view.Play.Clicked += OnClickPlay;
        view.Skip.Clicked += OnClickSkip;
        view.SkipInfo.Clicked += OnClickSkipNoti;
    }

    public ControlUIRaidInfo? control { get; }

    public ItemRaidView View => _view;

    public int mapId { get; private set; }

    public int stageId { get; private set; }

    public RaidLevel? raidLevel { get; private set; }

    public IReadOnlyList<ItemRewardRaid> itemRewards => _rewards;

    public static int StaminaPrice => UtilityGame.STAMINA_RAID;

    public void Init(RaidLevel stage, int mode, int index, Action? onClickPlay)
    {
        ArgumentNullException.ThrowIfNull(stage);
        raidLevel = stage;
        mapId = mode;
        stageId = index;
        _onClickPlay = onClickPlay;
        _view.Number.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        _view.BattlePoint.Text = UtilityGame.Format(Localize.GetLocalizedString("older_raid_bp"), stage.battleP);
        _view.Stamina.Text = "-" + StaminaPrice.ToString(CultureInfo.InvariantCulture);
        var open = RaidChances.IsUnlocked(stage);
        _view.Play.Visible = open;
        _view.Requirement.Visible = !open;
        _view.Skip.Visible = open && CanSkip();
        if (!open)
        {
            _view.LevelRequired.Text = UtilityGame.Format(Localize.GetLocalizedString("older_raid_level"), stage.levelRequier);
        }
        while (_rewards.Count < stage.reward.Count)
        {
            _rewards.Add(new ItemRewardRaid(ControlUIRaidInfoBuilder.AddReward(_view.Grid)));
        }
        for (var i = 0; i < _rewards.Count; i++)
        {
            var shown = i < stage.reward.Count;
            _rewards[i].View.Root.Visible = shown;
            if (shown)
            {
                _rewards[i].Init(stage.reward[i]);
            }
        }
        _view.SkipNotifi.Visible = false;
    }

    /// <summary>The stage was won before in its mode.</summary>
    public bool CanSkip() => RaidChances.CanSkip(mapId, raidLevel);

    public void OnClickPlay() => _onClickPlay?.Invoke();

    /// <summary>No chance, no ticket, too little stamina or a full bag refuse the skip with their popup, spending nothing.</summary>
    public void OnClickSkip()
    {
        if (raidLevel is null || control is null)
        {
            return;
        }
        var manager = control.game;
        var wallet = manager.Wallet;
        if (RaidChances.Left(mapId) < 1)
        {
            control?.ShowPopupBuyTurn();
            return;
        }
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, SkipTickets))
        {
            LackOfCurrency.Current.deltaSkip = SkipTickets - wallet.GetResource(TypeResourcesValue.Skip);
            ControlUIRaidInfo.OpenLack(TypeTabShop.Skip);
            return;
        }
        if (wallet.GetResourceStamina() < StaminaPrice)
        {
            LackOfCurrency.Current.deltaStamina = StaminaPrice - wallet.GetResourceStamina();
            ControlUIRaidInfo.OpenLack(TypeTabShop.Stamina);
            return;
        }
        if (ControlUIRaidInfo.RefuseFullBag(manager, mapId))
        {
            return;
        }
        // The fixed rewards only: the first bonus waits in the reward window for a video.
        var rewards = raidLevel.reward.Select(i => new Item(i)).ToList();
        if (!new Battle.Modes.Raid.RaidPlays(manager, MapLevelManager.Instance).Skip(mapId, stageId, StaminaPrice, SkipTickets, rewards).Success)
        {
            return;
        }
        var handOff = DataSceneManager.Instance;
        handOff.idModeRaid = mapId;
        handOff.idStageRaid = stageId;
        handOff.isWinRaid = true;
        SceneMainMenu.CheckWinRaidMode(control?.controllerPanel);
        control?.UpdateUiTurn();
        Game.Quests.QuestProgress.Current.AddValueToQuest(Game.Quests.QuestType.PlayRaid, 1, 0);
    }

    /// <summary>What a skip is, over a hidden window that comes back when the notice closes.</summary>
    public static void OnClickSkipNoti() =>
        SceneMainMenu.controls?.controlsUI.OpenInfoPopup(Localize.GetLocalizedString("notification_skip_battle_info"),
            Localize.GetLocalizedString("notification_skip_pve"), SkipInfoLineSpacing);
}

/// <summary>The widgets of one stage row.</summary>
public sealed record ItemRaidView(UiNode Root, Label Number, Label BattlePoint, Label Stamina, Button Play, UiNode Requirement, Label LevelRequired,
    Button Skip, UiNode SkipNotifi, Button SkipInfo, UiNode Grid);
