/*
 * Shows the selected hero's skins as a grid of cells and keeps the cells in step with purchases.
 * Bind supplies the grid and the cell factory and must run before Init, which notes the hero,
 * loads the skins, makes the cells and starts listening for bought skins. The cell list is shared
 * state: selecting, equipping, refilling and the update on each frame all walk it.
 */
using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Older.Costume;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Shop;

/// <summary>
/// The older shop's skin tab: the selected hero's skins, unowned first in design order, owned after with a
/// tick. An unowned event skin has no visible cell. A bought skin refills its cell, found by the skin's id.
/// </summary>
public sealed class TabSkinController : ContentTabShop
{
    private readonly List<ItemUISkin> _cells = [];
    private Func<TabSkinController, int, ItemUISkin> _makeCell = null!;
    private IDisposable? _buyListener;

    public UiNode grid { get; private set; } = null!;

    public List<SkinData> skinsData { get; private set; } = [];

    public IReadOnlyList<ItemUISkin> skinsItem => _cells;

    /// <summary>
    /// Stays -1 until Init copies the game's choice. A later change of hero in the game does not
    /// reach this copy by itself.
    /// </summary>
    public int selectedHeroId { get; private set; } = -1;

    public static PanelController? Registry => SceneMainMenu.controls?.controlsUI.controllerPanel;

    public void Bind(UiNode root, UiNode cells, Func<TabSkinController, int, ItemUISkin> makeCell)
    {
        ArgumentNullException.ThrowIfNull(makeCell);
        BindContent(root, TypeTabShop.Skin);
        (grid, _makeCell) = (cells, makeCell);
    }

    public override void Init()
    {
        selectedHeroId = game.selectedHeroId;
        LoadData();
        GenerateItem();
        _buyListener = EventDispatcher.Instance.RegisterListener(EventID.BuySkinSuccess, (_, skin) =>
        {
            // A purchase for another hero has no cell here, so it is passed over.
            if (skin is SkinData bought && bought.playerId == selectedHeroId)
            {
                ReloadUIBuyCompleted(bought.id);
            }
        });
    }

    /// <summary>The selected hero's skins in owned-marker order.</summary>
    public void LoadData() => skinsData = LegacySkins.InShopOrder(game, LegacySkins.OfHero(selectedHeroId));

    public void GenerateItem()
    {
        // The nodes must leave the grid before the list is cleared, since they are reached through
        // the list's cells.
        foreach (var cell in _cells)
        {
            cell.View.Root.RemoveFromParent();
        }
        _cells.Clear();
        for (var i = 0; i < skinsData.Count; i++)
        {
            var cell = _makeCell(this, i);
            cell.SetValue(skinsData[i]);
            // An unowned event skin still gets a cell, only a hidden one. That keeps cells and
            // skinsData at the same indexes and lets ReloadUIBuyCompleted find the cell after a
            // purchase.
            cell.Visible = !skinsData[i].isEvent || cell.isOwned;
            _cells.Add(cell);
        }
        Relayout();
    }

    public void ClearSelected()
    {
        foreach (var cell in _cells)
        {
            cell.isSelected = false;
        }
    }

    public void ClearEquip()
    {
        foreach (var cell in _cells)
        {
            cell.IsEquip = false;
        }
    }

    /// <summary>
    /// Hidden cells are skipped, and with no visible cell nothing is selected.
    /// </summary>
    public void SelectFirstItem()
    {
        if (_cells.Find(c => c.Visible) is { } first)
        {
            first.OnClickItem();
        }
    }

    /// <summary>The cell of the skin with this id is refilled as owned; an event skin's cell shows once owned.</summary>
    public void ReloadUIBuyCompleted(int skinId)
    {
        if (_cells.Find(c => c.SkinData?.id == skinId) is not { } cell)
        {
            return;
        }
        cell.BuySkinMoneyComplete();
        // Ownership is read after the refill above. Other skins already have a visible cell, so
        // they need no new layout.
        if (cell.SkinData!.isEvent && cell.isOwned && !cell.Visible)
        {
            cell.Visible = true;
            Relayout();
        }
    }

    public void ShowNotiWhenBuyComplete() => StartRoutine(NoticeDone());

    /// <summary>
    /// Ends the subscription so that the dispatcher no longer calls a destroyed tab. The listener
    /// is null if Init never ran.
    /// </summary>
    protected override void OnDestroy() => _buyListener?.Dispose();

    protected override void Update()
    {
        foreach (var cell in _cells)
        {
            cell.ShowPending();
        }
    }

    private static IEnumerator NoticeDone()
    {
        // Waits first, so the notice opens only after the delay that ItemUISkin sets.
        yield return new WaitForSeconds(ItemUISkin.DoneNoticeDelaySeconds);
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("notification_done"), isYesNo: false);
    }

    private void Relayout() => grid.MarkLayoutDirty();

    public static string CellName(int index) => "Skin" + index.ToString(CultureInfo.InvariantCulture);
}
