/*
 * Presents a chest opening that arrives as an OpenBoxData: OnOpenChest checks the payload,
 * OpenChest stores the results and starts the animation, and SpawnChest reveals them when the
 * animation controller calls back. Bind must run first, as it connects that callback and makes a
 * click on the frame's layer try to close the window. dataOpen, singleItemData and multiItemData
 * carry the results from OpenChest to SpawnChest. Closing is refused until the controller reports
 * the opening complete, and a close that goes through resets the chest.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy.Chest;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Chest;

/// <summary>
/// The older chest-opening window: plays the chest for an opening the chest tab has already paid and granted,
/// books the opening's quest and the almighty key's rolls, and reveals what was granted, one cell for one chest, a
/// row of ten for ten. It closes only once the chest has opened.
/// </summary>
public sealed class ControlUIOpenChest : AnimatorPanel
{
    public const int Multi = 10;

    private Button _layer = null!;

    public UiNode multiItemGroup { get; private set; } = null!;

    public UiNode singleItemGroup { get; private set; } = null!;

    public IReadOnlyList<ItemInChestUI> multiChestItem { get; private set; } = [];

    public ItemInChestUI singleChestItem { get; private set; } = null!;

    public OpenChestAnimController openChest { get; private set; } = null!;

    public OpenBoxData? dataOpen { get; private set; }

    public List<ChestResultItem> multiItemData { get; } = [];

    public ChestResultItem? singleItemData { get; private set; }

    public override bool CanClose => openChest.openComplete;

    public void Bind(OlderPopupFrame frame, UiNode multi, UiNode single, IReadOnlyList<ItemInChestUI> multiCells, ItemInChestUI singleCell,
        OpenChestAnimController anim)
    {
        ArgumentNullException.ThrowIfNull(anim);
        windowType = TypeWindowInMainMenu.PopupOpenChest;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (multiItemGroup, singleItemGroup, multiChestItem, singleChestItem, openChest) = (multi, single, multiCells, singleCell, anim);
        _layer = frame.Layer;
        _layer.Clicked += Close;
        // The controller decides when the results appear; this window only supplies what to run at
        // that moment.
        anim.onSpawnItem = SpawnChest;
    }

    /// <summary>The main menu's answer to an opening posted by the chest tab.</summary>
    public static void OnOpenChest(ControlUIMainMenu menu, object? payload)
    {
        ArgumentNullException.ThrowIfNull(menu);
        // A wrong or null payload is logged with its type name and dropped, so the window is not
        // opened without an opening to show.
        if (payload is not OpenBoxData data)
        {
            Log.Error("chest", $"The chest-opening window got a {payload?.GetType().Name ?? "nothing"} where it takes an opening.");
            return;
        }
        menu.Window<ControlUIOpenChest>(TypeWindowInMainMenu.PopupOpenChest)?.OpenChest(data);
    }

    public void OpenChest(OpenBoxData param)
    {
        ArgumentNullException.ThrowIfNull(param);
        multiItemGroup.Visible = false;
        singleItemGroup.Visible = false;
        // With no controllerPanel the window is not opened through the registry, yet the steps
        // below still run, including the booking.
        controllerPanel?.OpenPopupAndKeepParent(TypeWindowInMainMenu.PopupOpenChest);
        dataOpen = param;
        // An opening with no rewards leaves this null, and SpawnChest then leaves the single cell
        // hidden.
        singleItemData = param.rewards.Count > 0 ? ChestResultItem.Of(param.rewards[0]) : null;
        multiItemData.Clear();
        foreach (var reward in param.rewards)
        {
            multiItemData.Add(ChestResultItem.Of(reward));
        }
        // Cells are reused between openings, so the last results are hidden before the new chest
        // plays.
        foreach (var cell in multiChestItem)
        {
            cell.Hide();
        }
        singleChestItem.Hide();
        // The booked count follows the kind of opening and not the number of rewards: 10 for a
        // multi opening, otherwise 1.
        var quest = param.isMultiChest ? Multi : 1;
        multiItemGroup.Visible = param.isMultiChest;
        singleItemGroup.Visible = !param.isMultiChest;
        // Started only after the results, groups and cells are ready, so SpawnChest finds this
        // opening's data whenever the controller calls it.
        openChest.Open(param.dataChest.id, param.isMultiChest);
        ChestOpening.BookShownOpening(game, param.dataChest.id, quest);
        // The backup comes after the booking, so that progress is already recorded when it starts.
        // It is requested only for a signed-in profile that matches the current account.
        if (game.dataPlayerCreated is { isLoggedGoogle: true } profile && Services.Platform.LocalSignIn.IsCorrectAccount(profile))
        {
            Services.Backup.SaveCloudManager.Instance.AutoBackupData(null);
        }
    }

    /// <summary>Reveals the results: the one cell, or each of the ten cells with its own result.</summary>
    public void SpawnChest()
    {
        if (dataOpen is not { } open)
        {
            return;
        }
        multiItemGroup.Visible = open.isMultiChest;
        singleItemGroup.Visible = !open.isMultiChest;
        if (!open.isMultiChest)
        {
            if (singleItemData is not null)
            {
                singleChestItem.FillDataAndActive(singleItemData);
            }
            return;
        }
        // Results are matched to cells by position. With ten cells and seven results, cells 0 to 6
        // are filled and 7 to 9 hidden; results beyond the last cell are not shown.
        for (var k = 0; k < multiChestItem.Count; k++)
        {
            if (k < multiItemData.Count)
            {
                multiChestItem[k].FillDataAndActive(multiItemData[k]);
            }
            else
            {
                multiChestItem[k].Hide();
            }
        }
    }

    public void ResetSkeleton() => openChest.Reset();

    public override void Close()
    {
        // A click on the layer during the animation ends here, before the chest is reset, so it
        // does not cut the opening short.
        if (!IsOpened || !CanClose)
        {
            return;
        }
        base.Close();
        ResetSkeleton();
    }
}
