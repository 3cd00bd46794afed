using Game.App;
using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Spin;

/// <summary>A reward cell of a spin: the row it shows and the one reward it grants.</summary>
public sealed class ItemUISpin : ItemView
{
    /// <summary>The row shown; null when the cell shows a group.</summary>
    public ItemRangeAndRate? data { get; private set; }

    /// <summary>What the cell grants: one item, or the group it was given.</summary>
    public ItemGroup dataResource { get; private set; } = new();

    /// <summary>The row's reward, grown by the current hero's level.</summary>
    public void Init(ItemRangeAndRate row)
    {
        ArgumentNullException.ThrowIfNull(row);
        data = row;
        var level = GameManager.Current.HeroLv?.UILevel ?? 0;
        dataResource = new ItemGroup([row.itemRange.GetValueGrowUp(level)]);
        SetItem(dataResource.allItem[0]);
        View.Root.Visible = true;
    }

    /// <summary>The group's first item; an empty group leaves the cell blank.</summary>
    public void Init(ItemGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        data = null;
        dataResource = group;
        SetItem(group.allItem.Count > 0 ? group.allItem[0] : null);
        View.Root.Visible = group.allItem.Count > 0;
    }
}
