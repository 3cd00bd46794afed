using Game.Economy;
using Game.Economy.Items;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>
/// Base of the older inventory cells: the item shown, what it sells for, and the sale marks (tick and button).
/// A tap hands the cell to <see cref="onSelect"/>.
/// </summary>
public abstract class ItemInventoryUI
{
    protected ItemInventoryUI(LegacyCellView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        View = view;
        view.Root.Clicked += OnClickItem;
    }

    public LegacyCellView View { get; }

    public Engine.Ui.Widgets.Label tickSell => View.Tick;

    public Engine.Ui.Widgets.Button btn => View.Root;

    public ItemAccessories? item { get; protected set; }

    public Action<ItemInventoryUI>? onSelect { get; set; }

    /// <summary>The gold the shown item is worth (the older screens' one sell value).</summary>
    public long GetGollSell => item is null || !isKnown ? 0 : LegacySellValue.GoldOf(item);

    public abstract TypeResources typeResources { get; }

    /// <summary>False for an entry whose design id left its table: the cell stays empty and cannot be pressed.</summary>
    public bool isKnown { get; private set; } = true;

    public virtual bool canSelectSell => isKnown;

    public virtual int rarity => 0;

    public void NonSell()
    {
        tickSell.Visible = false;
        btn.Enabled = isKnown;
    }

    public void SelectSell()
    {
        tickSell.Visible = true;
        btn.Enabled = isKnown;
    }

    public void UnSelectSell()
    {
        tickSell.Visible = false;
        btn.Enabled = canSelectSell;
    }

    public void OnClickItem()
    {
        if (isKnown)
        {
            onSelect?.Invoke(this);
        }
    }

    /// <summary>Shows the design sprite of the item and its count (hidden for counts of 1 or less when asked).</summary>
    protected void ShowIcon(TypeResources kind, int idItem, long count, bool showCount)
    {
        View.Root.Visible = true;
        isKnown = LegacyItemRecords.Exists(kind, idItem);
        View.Icon.Visible = isKnown;
        if (isKnown)
        {
            Framework.Cells.ItemIconLooks.Show(View.Icon, View.Glyph, UtilityGame.GetIconFromType(new Item(kind, idItem, count)));
        }
        btn.Enabled = isKnown;
        showCount &= isKnown;
        View.Count.Visible = showCount;
        View.Count.Text = showCount ? UtilityGame.ConvertKMT(count) : "";
        View.LevelBadge.Visible = false;
        View.EquipBadge.Visible = false;
        View.MaxLevel.Visible = false;
    }
}
