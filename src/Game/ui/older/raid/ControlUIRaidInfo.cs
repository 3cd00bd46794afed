using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes.Raid;
using Game.Campaign;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Lobby.Raid;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Select;
using Game.Ui.Skins;

namespace Game.Ui.Older.Raid;

/// <summary>
/// The older raid window of one raid mode: the hero's card, the mode's chances left and one row per stage.
/// A row's play checks the chance, the stamina and the bag before it spends the stamina and starts the raid;
/// the chance itself is used only when the raid is won.
/// </summary>
public sealed class ControlUIRaidInfo : AnimatorPanel, IRaidInfoWindow
{
    public const string PlaySource = QKPRaidMode.PlaySource;
    public const string BuyTurnSource = "play_raid";

    // The aura glows behind the hero without hiding it.
    public const float AuraAlpha = 0.4f;

    private ControlUIRaidInfoView _view = null!;
    private readonly List<ItemRaid> _rows = [];

    public int mapId { get; set; }

    public DataCreatePlayerInfo? dataPlay { get; private set; }

    public Label lbName => _view.Name;

    public Label lbLevel => _view.Level;

    public Label lvBattlePoint => _view.BattlePoint;

    public Label lbTurn => _view.Turn;

    public Label nameRebirth => _view.Rebirth;

    /// <summary>The slot's hero in its worn gear or costume.</summary>
    public PreviewHeroSkin skin => _view.Skin;

    public IReadOnlyList<ItemRaid> rows => _rows;

    public ControlUIRaidInfoView View => _view;

    /// <summary>The raid stages of the shown mode.</summary>
    public IReadOnlyList<RaidLevel> listRaidMap => RaidStages.Of(mapId);

    public static int StaminaPrice => UtilityGame.STAMINA_RAID;

    public void Bind(ControlUIRaidInfoView view)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        windowType = TypeWindowInMainMenu.PopupRaidInfo;
        BindRoot(view.Root);
        BindPanel(view.Panel);
        view.Close.Clicked += Close;
        this.RegisterListener(EventID.LevelUp, (_, _) => UpdateInfoPlayer());
    }

    protected override void OnOpen()
    {
        dataPlay = game.Slots.GetDataCreatePlayerInfo();
        _view.Name.Text = dataPlay.namePlayer;
        FillRows();
        Init();
    }

    public void Init()
    {
        skin.SetOwnedCostume(game);
        UpdateInfoPlayer();
        UpdateUiTurn();
        UpdateRebirthData(game.currentDataPlayer?.rebirthLevel ?? 0);
        RaidDay.KeepChances(game);
    }

    public void UpdateInfoPlayer()
    {
        var manager = game;
        _view.Level.Text = UtilityGame.Format(Localize.GetLocalizedString("older_raid_level"), manager.HeroLv?.UILevel ?? 1);
        _view.BattlePoint.Text = manager.GetBattlePoint().ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateUiTurn() => _view.Turn.Text = RaidChances.Left(mapId).ToString(CultureInfo.InvariantCulture);

    /// <summary>The rebirth title shows from level 1; level 0 shows none.</summary>
    public void UpdateRebirthData(int levelRebirth)
    {
        _view.Rebirth.Visible = levelRebirth > 0;
        _view.RebirthAura.Visible = levelRebirth > 0;
        if (levelRebirth > 0)
        {
            _view.RebirthAura.Color = RebirthAuras.Of(levelRebirth) with { A = AuraAlpha };
        }
        if (levelRebirth > 0 && ObjectDataManager.Instance?.rebirthData is { } table)
        {
            _view.Rebirth.Text = Localize.GetLocalizedString(table.GetRebirthLeveData(levelRebirth).title);
        }
        _view.InfoLines.Visible = true;
    }

    /// <summary>No chance left: more are sold up to today's limit less what was bought, else the premium or no-turn notice.</summary>
    public void ShowPopupBuyTurn()
    {
        var allowed = Math.Max(0, RaidChances.MaxBuyTurn - RaidChances.Bought(mapId));
        if (allowed >= 1)
        {
            PopupManager.Instance.OpenBuyTurn(TypeResources.Resources, (int)TypeResourcesValue.Soul, RaidChances.PricePerChance, 1, allowed, OnBoughtTurns, BuyTurnSource);
            return;
        }
        var premium = (TypePremiumUser)GameCounterPremium();
        PopupManager.Instance.OpenNotification(premium < TypePremiumUser.BigBoss
            ? UtilityGame.Format(Localize.GetLocalizedString("you_need_premium_member"), UtilityGame.GetMemberStringAndColor(premium + 1))
            : Localize.GetLocalizedString("you_have_no_turn"), isYesNo: false);
    }

    /// <summary>The play of stage <paramref name="stage"/>: nothing is spent until every check passes.</summary>
    public bool Play(int stage)
    {
        var row = RaidStages.Find(mapId, stage);
        if (row is null)
        {
            return false;
        }
        if (RaidChances.Left(mapId) < 1)
        {
            ShowPopupBuyTurn();
            return false;
        }
        var manager = game;
        var held = manager.Wallet.GetResourceStamina();
        if (held < StaminaPrice)
        {
            LackOfCurrency.Current.deltaStamina = StaminaPrice - held;
            OpenLack(TypeTabShop.Stamina);
            return false;
        }
        if (RefuseFullBag(manager, mapId))
        {
            return false;
        }
        var handOff = DataSceneManager.Instance;
        handOff.idModeRaid = mapId;
        if (!new RaidPlays(manager, MapLevelManager.Instance).Play(mapId, stage, row, StaminaPrice).Success)
        {
            return false;
        }
        handOff.idStageRaid = stage;
        handOff.isWinRaid = false;
        return true;
    }

    /// <summary>The materials raid needs room for materials, then for fragments; a full part posts its notice.</summary>
    public static bool RefuseFullBag(GameManager game, int mode)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (mode != 2 || game.dataPlayerCreated is not { } profile)
        {
            return false;
        }
        var full = profile.IsFullSlot(TypeResources.Materials) ? TypeResources.Materials
            : profile.IsFullSlot(TypeResources.FragmentRarityAccessory) ? TypeResources.FragmentRarityAccessory
            : (TypeResources?)null;
        if (full is not { } kind)
        {
            return false;
        }
        EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, new FullSlotOutbound { callBackPlay = null, typeSlot = kind });
        return true;
    }

    public static void OpenLack(TypeTabShop tab)
    {
        if (SceneMainMenu.controls?.controlsUI is { } menu)
        {
            menu.OpenNotificationLackResource(tab);
        }
    }

    private void FillRows()
    {
        var stages = listRaidMap;
        while (_rows.Count < stages.Count)
        {
            _rows.Add(new ItemRaid(ControlUIRaidInfoBuilder.AddRow(_view.Rows), this));
        }
        for (var i = 0; i < _rows.Count; i++)
        {
            var shown = i < stages.Count;
            _rows[i].View.Root.Visible = shown;
            if (shown)
            {
                var stage = i;
                _rows[i].Init(stages[i], mapId, i, () => Play(stage));
            }
        }
    }

    private void OnBoughtTurns(int bought)
    {
        RaidChancePurchase.Grant(mapId, bought, bought: true);
        UpdateUiTurn();
    }

    private int GameCounterPremium() => game.Counter.LastPremiumUser;
}
