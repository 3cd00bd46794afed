/*
 * Fills the where-to-obtain window for an item and sends the player to its sources. Init looks the
 * item up in the table SourcesOf picks, then places the chest, shop and drop sections from the top
 * down, each offset by the height of what is shown above it. Drop rows come from a pool that
 * GetRow grows, and FitContent sizes the scroll content last, since it reads the positions and
 * visibility Init has just set. Bind must run before any of this, because it supplies the view
 * that the layout code works on.
 */
using Engine.Ui;
using Game.Battle.Modes;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Obtain;

/// <summary>
/// Where an accessory, a recipe or a material comes from: the chests that can hold it, the shops that sell it and
/// the stages that drop it, stacked top to bottom, each with its way there; with no source, the coming-soon sign.
/// </summary>
public sealed class ControlUIOptain : AnimatorPanel
{
    /// <summary>The chest that never lists as a source.</summary>
    public const int HiddenChest = 3;
    /// <summary>
    /// The y of a grid below its section's top, counted upward, so -60 lies 60 units down.
    /// ControlUIOptainBuilder.Grid creates its grids at the same depth.
    /// </summary>
    public const float GridTop = -60f;
    /// <summary>
    /// Counted from the section's top plus its rows, without GridTop; 60 of the 140 units are the
    /// grid's own offset, which leaves 80 between the last row and the next section.
    /// </summary>
    public const float SectionGap = 140f;

    private readonly List<ItemDropLocation> _rows = [];
    private ObtainView _view = null!;

    public ObtainView View => _view;

    public IReadOnlyList<ItemDropLocation> itemDropLocation => _rows;

    /// <summary>
    /// Call it once per window: a second call would attach the click handlers again, and each click
    /// would then act twice.
    /// </summary>
    public void Bind(OlderPopupFrame frame, ObtainView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.Optain;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _view = view;
        view.Close.Clicked += Close;
        view.BtnGoChest.Clicked += GoChest;
        view.BtnGoShop.Clicked += GoShop;
        view.BtnGoBlackMarket.Clicked += GoBlackMarket;
    }

    /// <summary>
    /// Resets the scroll so the position left from the previous item does not carry over.
    /// </summary>
    protected override void OnOpen() => _view.ScrollView.SetOffset(Vector2.Zero);

    /// <summary>A node's local y, upward positive as the section layout counts it.</summary>
    public static float YOf(UiNode node) => -node.AnchoredPosition.Y;

    /// <summary>
    /// Flips the sign back for the engine, whose y grows downward, and keeps x; the inverse of YOf.
    /// </summary>
    private static void SetY(UiNode node, float y) => node.AnchoredPosition = new Vector2(node.AnchoredPosition.X, -y);

    /// <summary>
    /// A recipe is looked up in the accessory table, so it shares the sources of the accessory with
    /// the same id. An unloaded table or another kind gives an empty list, and Init's loop then has
    /// nothing to go through.
    /// </summary>
    public static List<AccessoryCollection> SourcesOf(TypeResources kind)
    {
        var table = ObjectDataManager.Instance?.CollectionAccessoryData;
        return kind switch
        {
            TypeResources.Recipes or TypeResources.Accessory => table?.accessoryCollection ?? [],
            TypeResources.Materials => table?.materialCollection ?? [],
            _ => [],
        };
    }

    public void Init(TypeResources kind, int id)
    {
        var v = _view;
        if (v.CommingSoon is { } soon)
        {
            soon.Visible = false;
        }
        var cell = v.CellHeight;
        foreach (var row in SourcesOf(kind))
        {
            if (row.id != id)
            {
                continue;
            }
            var n = 0;
            // The child index is the chest number, so the grid must hold one child per chest, in
            // chest order, and nothing else.
            for (var k = 0; k < v.GrirdChest.Children.Count; k++)
            {
                var shown = k != HiddenChest && (row.cratesMulti.Contains(k) || row.cratesSingle.Contains(k));
                v.GrirdChest.Children[k].Visible = shown;
                n += shown ? 1 : 0;
            }
            v.Chest.Visible = n > 0;
            if (n > 0)
            {
                SetY(v.Chest, 0f);
                SetY(v.GrirdChest, GridTop);
                // Centres the single button beside the rows shown: with 3 chests and a cell of 72
                // it sits at -60 - 72 = -132, level with the middle row.
                SetY(v.BtnGoChest, GridTop - (0.5f * (n - 1) * cell));
                v.GrirdChest.MarkLayoutDirty();
            }
            v.BtnGoChest.DimUnless(ModeManager.CanUnlockAccessory, static () => Locked(ModeManager.dataUnlockAccessory));
            // With 3 chests this gives 0 - 216 - 140 = -356; with none, the shops move up to the
            // top.
            SetY(v.Buy, v.Chest.Visible ? YOf(v.Chest) - (cell * n) - SectionGap : 0f);
            v.Buy.Visible = row.onShop || row.onBlackMarket;
            if (v.Buy.Visible)
            {
                v.Shop.Visible = row.onShop;
                v.BlackMarket.Visible = row.onBlackMarket;
                SetY(v.GrirdBuy, GridTop);
                v.GrirdBuy.MarkLayoutDirty();
            }
            // Counted after the two rows were switched on or off. When the section itself is
            // hidden the count may be left from another item, but it is not used then.
            var m = v.GrirdBuy.Children.Count(static c => c.Visible);
            v.BtnGoBlackMarket.DimUnless(ModeManager.CanUnlockBlackMarket, static () => Locked(ModeManager.dataUnlockBlackMarket));
            // Stacks below the nearest section shown above: shops at -356 with 2 rows give -356 -
            // 144 - 140 = -640. Without shops it measures from the chests, and without either it
            // starts at 0.
            SetY(v.Drop, v.Buy.Visible ? YOf(v.Buy) - (cell * m) - SectionGap : v.Chest.Visible ? YOf(v.Chest) - (cell * n) - SectionGap : 0f);
            var places = row.GetMapDropItem();
            if (places.Count > 0)
            {
                v.Example.Visible = false;
                v.Drop.Visible = true;
                // Hides what an earlier item left in the pool, so a shorter list does not keep old
                // rows; GetRow shows again the ones needed.
                foreach (var pooled in _rows)
                {
                    pooled.Root.Visible = false;
                }
                for (var i = 0; i < places.Count; i++)
                {
                    GetRow(i).Init(places[i].typeMap, places[i].mapId, places[i].stageId);
                }
                SetY(v.GrirdDrop, GridTop);
                v.GrirdDrop.MarkLayoutDirty();
                FitContent();
                return;
            }
            v.Drop.Visible = false;
            if (v.CommingSoon is { } sign)
            {
                sign.Visible = !v.Chest.Visible && !v.Buy.Visible;
            }
        }
        FitContent();
    }

    /// <summary>The drop row at <paramref name="index"/>, shown; the pool grows from the template as needed.</summary>
    public ItemDropLocation GetRow(int index)
    {
        while (_rows.Count <= index)
        {
            _rows.Add(_view.NewRow(_view.GrirdDrop));
        }
        _rows[index].Root.Visible = true;
        return _rows[index];
    }

    /// <summary>The scroll content reaches past the lowest shown section.</summary>
    private void FitContent()
    {
        var v = _view;
        var bottom = 0f;
        if (v.Drop.Visible)
        {
            // The y values are negative going down, so negating them gives a depth: drops at -640
            // with 2 rows reach 640 + 60 + 144 = 844, and the content becomes 864 high with the
            // margin below.
            bottom = -YOf(v.Drop) - GridTop + (v.CellHeight * _rows.Count(static r => r.Root.Visible));
        }
        else if (v.Buy.Visible)
        {
            bottom = -YOf(v.Buy) - GridTop + (v.CellHeight * v.GrirdBuy.Children.Count(static c => c.Visible));
        }
        else if (v.Chest.Visible)
        {
            bottom = -YOf(v.Chest) - GridTop + (v.CellHeight * v.GrirdChest.Children.Count(static c => c.Visible));
        }
        v.ScrollView.Content.SizeDelta = new Vector2(v.ScrollView.Content.SizeDelta.X, Math.Max(bottom + 20f, 10f));
    }

    public static void GoChest()
    {
        // Checks for the window before the popups are closed, so a missing one leaves the player
        // here with a notice.
        if (SceneMainMenu.controls?.controlsUI is not { } ui || !ui.HasWindow(TypeWindowInMainMenu.Accessories))
        {
            ComingSoon.Show(nameof(TypeWindowInMainMenu.Accessories));
            return;
        }
        ui.controllerPanel.OpenPopupAndCloseAllParentBefore(TypeWindowInMainMenu.Accessories);
        // The tab is picked after opening, on the window that was just shown.
        ui.Window<ControlUIAccessories>(TypeWindowInMainMenu.Accessories)?.OnClickTabChest();
    }

    public static void GoShop()
    {
        SceneMainMenu.controls?.controlsUI.controllerPanel.CloseToNonePopup();
        OlderMenuClicks.OpenShop(TabShop.Item);
    }

    public static void GoBlackMarket()
    {
        if (SceneMainMenu.controls?.controlsUI is not { } ui || !ui.HasWindow(TypeWindowInMainMenu.BlackMarket))
        {
            ComingSoon.Show(nameof(TypeWindowInMainMenu.BlackMarket));
            return;
        }
        ui.controllerPanel.OpenPopupAndCloseAllParentBefore(TypeWindowInMainMenu.BlackMarket);
    }

    /// <summary>
    /// Adds one to both numbers for display: mapId 0 with stageRequired 4 reads as 1 and 5.
    /// </summary>
    private static string Locked(Game.Data.DataUnlock row) =>
        UtilityGame.Format(Localize.GetLocalizedString("pass_stage_unlock_feature"), row.mapId + 1, row.stageRequired + 1);
}
