/*
 * Shows a single dynamic mission and lets the player claim its reward. Bind connects the widgets
 * once, Show fills them for a given mission and opens the window, and claimClick claims whichever
 * mission was shown last. The mission property carries that choice from Show to the click, while
 * the player's record is read anew from the account each time.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Missions;
using Game.Ui.MainMenu;
using Game.Ui.Older.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Missions;

/// <summary>
/// One dynamic mission: what to do, how far its percentage has come, its reward and the claim, open once the
/// action was done and the percentage reached 100. It takes the events window's place while it is open.
/// </summary>
public sealed class ControlUIEventDynamicMissionDetail : AnimatorPanel
{
    private GameManager _game = null!;

    public const string WarningKey = "dynamic_warning_do_mission";
    /// <summary>
    /// The progress bar's width at 100 percent.
    /// </summary>
    public const float BarLength = 570f;

    /// <summary>
    /// Reward cells are kept between missions, and the list only grows.
    /// </summary>
    private readonly List<ItemGiftCode> _cells = [];
    private DynamicMissionDetailView _view = null!;

    /// <summary>The older menu's window, built on first use; none outside the menu.</summary>
    public static ControlUIEventDynamicMissionDetail? Current =>
        SceneMainMenu.controls?.controlsUI.Window<ControlUIEventDynamicMissionDetail>(TypeWindowInMainMenu.EventDynamicMissionDetail);

    public DynamicMissionDetailView View => _view;

    public IReadOnlyList<ItemGiftCode> RewardCells => _cells;

    public EventDynamicMission? mission { get; private set; }

    public void Bind(OlderPopupFrame frame, DynamicMissionDetailView view, Button close, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(close);
        // Show passes this type to the menu's panel controller to open the window, so it has to be
        // set before the first Show.
        windowType = TypeWindowInMainMenu.EventDynamicMissionDetail;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _view = view;
        close.Clicked += Close;
        view.btnClaim.Clicked += claimClick;
    }

    public void Show(EventDynamicMission value, int typeArt, float percent)
    {
        ArgumentNullException.ThrowIfNull(value);
        mission = value;
        var record = _game.dataAccount?.dataEventDynamic;
        var count = value.CountShown();
        _view.txtMissionDes.Text = value.MissionDes();
        // The count is worked back from the percentage and loses its fraction: 37 percent of 50 is
        // 18.5, shown as 18/50.
        _view.txtProcess.Text = string.Create(CultureInfo.InvariantCulture, $"{(long)(count * percent / 100f)}/{count}");
        _view.txtPercent.Text = ItemDynamicEvent.PercentText(percent);
        _view.txtPercent.AnchoredPosition = new Vector2(0f, ItemDynamicEvent.PercentHeight(typeArt));
        _view.btnClaim.Enabled = record is not null && DynamicEvent.CanClaimMission(record, value, percent);
        // Depends on the action alone, not on the percentage, so the warning can be visible with a
        // full bar. A missing record also shows it and keeps the claim disabled.
        _view.txtWarning.Visible = record is null || !DynamicEvent.IsDone(record, value);
        FillRewards(value.missionRewards);
        // Whole units only: 50 percent of 570 gives 285.
        _view.processBar.SizeDelta = new Vector2((int)(percent * BarLength / 100f), _view.processBar.SizeDelta.Y);
        DynamicArt.Paint(_view.artSprite, _view.artScene, typeArt, value.id);
        // Inside the older menu its controller opens the window and closes the parent; without
        // that controller the panel opens by itself.
        if (SceneMainMenu.controls?.controlsUI.controllerPanel is { } panel)
        {
            panel.OpenPopupAndCloseParent(windowType);
        }
        else
        {
            Open();
        }
    }

    /// <summary>
    /// Adds the cells that are missing, then fills the first ones and hides the rest.
    /// </summary>
    private void FillRewards(List<Item> rewards)
    {
        while (_cells.Count < rewards.Count)
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(_view.gridReward, Transform, "Item" + _cells.Count.ToString(CultureInfo.InvariantCulture));
            cell.View.Root.SetAnchor(Engine.Ui.Anchor.TopLeft);
            // Placed by the count before the cell is added, so the first sits at 0 and each next
            // one a cell width plus 16 further right. Adding the cell earlier would shift the
            // whole row.
            cell.View.Root.AnchoredPosition = new Vector2(_cells.Count * (ItemGiftCodeBuilder.Size.X + 16f), 0f);
            _cells.Add(cell);
        }
        for (var i = 0; i < _cells.Count; i++)
        {
            var cell = _cells[i];
            cell.View.Root.Visible = i < rewards.Count;
            if (i < rewards.Count)
            {
                // A reused cell may still hold the previous mission's item, so it is emptied
                // first.
                cell.Clear();
                cell.SetItem(rewards[i]);
            }
        }
        _view.gridReward.Visible = true;
    }

    public void claimClick()
    {
        var game = _game;
        // ClaimMission stands last because it does the claiming, and so runs only when mission,
        // record and pack are all present. If it returns false, no reward is announced and the
        // button stays as it was.
        if (mission is not { } value || game.dataAccount?.dataEventDynamic is not { } record || DynamicEvent.Pack(record) is not { } pack
            || !DynamicEvent.ClaimMission(game, record, pack, value))
        {
            return;
        }
        var text = UtilityGame.NotificationRecieved;
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, new ItemDataPost
        {
            data = value.missionRewards,
            isShowSkinOfAllHero = true,
            title = text,
            descriptions = text,
        });
        // Show is not run again after a claim, so the button is disabled here by hand.
        _view.btnClaim.Enabled = false;
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
    }
}
