/*
 * Runs the sweep panel of one campaign stage. Open stores the stage and Fill shows its rewards,
 * cost texts and remaining sweeps. A click on a skip button then passes through a chain: ClickSkip
 * asks for confirmation, CheckSkip tests tickets, stamina and inventory space, ConfirmSkip
 * requests the server time, and RunSweeps has StageSweep carry out the sweeps. The chain continues
 * in popup and server callbacks, so it reads the stage from this panel's properties at each step,
 * and the panel refuses to close while the time is awaited.
 */
using Game.App;
using Game.Campaign;
using Game.Data;
using Game.Economy;
using Game.Net;
using Game.Save;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;

namespace Game.Ui.Lobby;

/// <summary>
/// The sweep of a stage cleared with three stars: its rewards once or ten times, for skip tickets and the
/// stage's stamina per sweep, within the stage's sweep limit. Nothing is spent without the server time.
/// </summary>
public sealed class QKPSkipCampaign : QKBasePanel
{
    private GameManager _game = null!;

    public const string Source = StageSweep.Source;
    public const string ShopPanel = "QKPShop";

    /// <summary>
    /// Created on first use, because it needs the game that Bind supplies; the object data manager
    /// found at that moment is kept with it.
    /// </summary>
    private StageSweep? _draws;
    private QKPSkipCampaignView _view = null!;
    private QKItemView _goldCell = null!;
    private QKItemView _expCell = null!;
    /// <summary>
    /// True from the time request until its answer. It holds CanClose at false, so the stage data
    /// is still on screen when the callback runs the sweeps.
    /// </summary>
    private bool _waitingForTime;

    public TypeLevelMap typeLevelMap { get; private set; } = TypeLevelMap.Normal;

    public int indexMap { get; private set; }

    public int stageId { get; private set; }

    /// <summary>
    /// Rewards of a single sweep after Fill, with gold at index 0 and experience at index 1.
    /// </summary>
    public List<Item> listItem { get; private set; } = [];

    public MapLevel? dataStageRaw { get; private set; }

    public MapDataState? dataStage { get; private set; }

    public StageSweep Draws => _draws ??= new StageSweep(_game, ObjectDataManager.Instance);

    public QKPSkipCampaignView View => _view;

    /// <summary>
    /// No design row means no sweeps, which also disables both skip buttons in Fill.
    /// </summary>
    public int SweepsLeft => dataStageRaw is null ? 0 : StageSweep.SweepsLeft(dataStageRaw, dataStage);

    public override bool CanClose
    {
        // The setter stores only the base value, so setting CanClose to true during the wait does
        // not lift the block.
        get => base.CanClose && !_waitingForTime;
        set => base.CanClose = value;
    }

    public void Bind(QKPSkipCampaignView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        _goldCell = Cell(view.GoldCell);
        _expCell = Cell(view.ExpCell);
        view.BtnSkip1.Clicked += () => ClickSkip(1);
        view.BtnSkip10.Clicked += () => ClickSkip(10);
        view.BtnClose.Clicked += Close;
    }

    public void Open(TypeLevelMap difficulty, int map, int stage)
    {
        // The stage must be stored before the base Open, since OnOpen fills the panel from these
        // three properties.
        typeLevelMap = difficulty;
        indexMap = map;
        stageId = stage;
        Open(isKeepParent: false);
    }

    protected override void OnOpen() => Fill();

    /// <summary>Fills the panel from the stage's design row and the player's record of it.</summary>
    public void Fill()
    {
        var maps = MapLevelManager.Instance ?? throw new InvalidOperationException($"No {nameof(MapLevelManager)}.");
        dataStageRaw = maps.GetDataStageRaw(indexMap, stageId);
        dataStage = maps.GetDataStage(typeLevelMap, indexMap, stageId);
        _view.TxtHeader.Text = UtilityGame.Format("{0} {1} - {2}", Localize.GetLocalizedString("stage"), indexMap + 1, stageId + 1);
        var manager = _game;
        // The level is counted from zero: the design table is asked with the raw value, and the
        // label adds one. A missing hero counts as level 0.
        var level = manager.HeroLv?.level ?? 0;
        // Without a hero collection the need is 0, and the next line then shows an empty bar
        // instead of dividing by zero.
        var need = ObjectDataManager.Instance?.heroCollection is not null ? ObjectDataManager.Instance.GetHeroDataLevel(manager.selectedHeroId, level).NextExp : 0f;
        var percent = need > 0f ? Math.Clamp((manager.currentDataPlayer?._expPlayer ?? 0) / need, 0f, 1f) : 0f;
        // The cast drops the fraction, so 150 of 200 shows 75% and 99.9 percent still shows 99%;
        // only a full bar reads 100%.
        _view.TxtExpPercent.Text = ((int)(percent * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        // Only the width follows the progress, cut to whole units; the height is written back as
        // it was.
        _view.SliderExp.SizeDelta = new System.Numerics.Vector2((int)(percent * QKPSkipCampaignBuilder.BarWidth), _view.SliderExp.SizeDelta.Y);
        _view.TxtLevel.Text = UtilityGame.Format("{0} {1}", Localize.GetLocalizedString("level"), level + 1);
        // clearTime holds minutes in x and seconds in y, so (1, 30) gives 90. A stage without a
        // record shows 0.
        var seconds = dataStage is null ? 0 : (int)(dataStage.clearTime.x * 60f + dataStage.clearTime.y);
        _view.TxtDes.Text = Localize.GetFormatedLocalizedString("skip_and_earn_reward", seconds);
        var left = SweepsLeft;
        _view.TxtTurn.Text = UtilityGame.Format("{0} {1}", Localize.GetLocalizedString("turn"), left);
        _view.BtnSkip1.Enabled = left >= 1;
        // The tenfold sweep is all or nothing: with 9 sweeps left only the single button works.
        _view.BtnSkip10.Enabled = left >= 10;
        SetLabel(_view.BtnSkip1, Localize.GetFormatedLocalizedString("skip_times", 1));
        SetLabel(_view.BtnSkip10, Localize.GetFormatedLocalizedString("skip_times", 10));
        // PerSweep must return at least two items, gold first and experience second, or the two
        // lines below fail or fill the wrong cells.
        listItem = StageSweep.PerSweep(dataStageRaw, dataStage, typeLevelMap);
        _goldCell.SetItem(listItem[0]);
        _expCell.SetItem(listItem[1]);
    }

    public void ClickSkip(int count)
    {
        // Only for the text: tickets cost one per sweep and stamina the stage's cost per sweep, so
        // 10 sweeps of a stage costing 6 show 10 and 60. Nothing is tested or spent until the
        // player presses ok.
        var cost = dataStageRaw?.stamina ?? 0;
        var message = Localize.GetFormatedLocalizedString("detail_skip_battle", count, UtilityGame.Format("{0} {1}", count, "<sprite=2>"),
            UtilityGame.Format("{0} {1}", count * cost, "<sprite=3>"));
        Popup().InitAndOpen("", ShownText.Of(message), new ButtonData(Localize.GetLocalizedString("ok"), () => CheckSkip(count)),
            new ButtonData(Localize.GetLocalizedString("cancel"), null));
    }

    /// <summary>The checks after the player confirmed; each refusal offers the way to what is missing.</summary>
    public void CheckSkip(int count)
    {
        var manager = _game;
        var wallet = manager.Wallet;
        // Widened to long before multiplying, so that a large count cannot overflow the stamina
        // total.
        var cost = (long)count * (dataStageRaw?.stamina ?? 0);
        // Tickets are tested first, then stamina, then space; the first failure shows its popup
        // and ends the check, so the player sees one problem at a time.
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, count))
        {
            Popup().InitAndOpen("", ShownText.Of(Localize.GetFormatedLocalizedString("warning_not_enough_resource", "<sprite=2>")),
                new ButtonData(Localize.GetLocalizedString("ok"), () => FeaturePanels.Open(ShopPanel, isKeepParent: false, tab: (int)TabShop.Skip)),
                new ButtonData(Localize.GetLocalizedString("cancel"), null));
            return;
        }
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, cost))
        {
            Popup().InitAndOpen("", ShownText.Of(Localize.GetFormatedLocalizedString("warning_not_enough_resource", "<sprite=3>")),
                new ButtonData(Localize.GetLocalizedString("ok"), () => FeaturePanels.Open(QKPStageInfo.StaminaPanel, isKeepParent: true, closeAll: false)),
                new ButtonData(Localize.GetLocalizedString("cancel"), null));
            return;
        }
        // A full material inventory is a warning, not a refusal: the player may expand it or
        // continue to ConfirmSkip. Without player data the comparison with true fails and the
        // sweep goes on.
        if (manager.dataPlayerCreated?.IsFullSlot(TypeResources.Materials) == true)
        {
            Popup().InitAndOpen("", "full_inventory_pve",
                new ButtonData(Localize.GetLocalizedString("expand"), () =>
                {
                    QKPanel.CloseAll();
                    FeaturePanels.Open(QKPStageInfo.InventoryPanel, isKeepParent: false);
                }),
                new ButtonData(Localize.GetLocalizedString("continue"), () => ConfirmSkip(count)));
            return;
        }
        ConfirmSkip(count);
    }

    public void ConfirmSkip(int count)
    {
        // Set before the request, because the callback can run at once, as it does without a
        // server. Setting it afterwards would leave the panel unable to close.
        _waitingForTime = true;
        Action<string> onTime = time =>
        {
            _waitingForTime = false;
            // An empty text means no server time was obtained, and the sweep ends here with
            // nothing spent. The time itself is not used further; having it is the condition.
            if (time.Length == 0)
            {
                Popup().InitAndOpen("notification", "internet_required", new ButtonData(Localize.GetLocalizedString("confirm"), null));
                return;
            }
            RunSweeps(count);
        };
        if (ServerManager.Instance is { } server)
        {
            server.GetTime(onTime);
            return;
        }
        // No server takes the same path as a failed request, so the flag is cleared and the player
        // gets the same message.
        onTime("");
    }

    private void RunSweeps(int count)
    {
        // A null result from Run ends here: no reward popup opens and the panel stays as it was.
        if (dataStageRaw is null || Draws.Run(count, typeLevelMap, indexMap, stageId, dataStageRaw, dataStage) is not { } items)
        {
            return;
        }
        listItem = items;
        Popup().InitAndOpen("you_get", "skip_battle_description", items);
        // Reads the stage's record again, so the remaining sweeps, experience bar and buttons
        // match the state after the run. It also sets listItem back to the rewards of one sweep;
        // the popup already has the full list.
        Fill();
    }

    private static QKPPopup Popup() => QKPanel.Get<QKPPopup>(PopupPriority.High);

    private static void SetLabel(Engine.Ui.Widgets.Button button, string text)
    {
        // A button without a label is left as it is.
        if (button.Label is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Pairs prepared widgets with a new item cell behaviour, whose object sits under this panel
    /// and takes the widget root's name.
    /// </summary>
    private QKItemView Cell(QKItemViewView view)
    {
        var cell = new GameObject(view.Root.Name, Transform).AddComponent<QKItemView>();
        cell.Bind(view);
        return cell;
    }
}
