/*
 * Fills one prize cell from the type and data string given at construction, and links its button
 * to the tab where the prize is won. Wire hooks up the button; Init picks InitSkin or InitItem by
 * type. Each of these shows its own group, hides the other, and returns false when data leads to
 * no row, which makes Init hide the whole cell. Until window is set, a click does nothing.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Noel;

/// <summary>
/// One prize on the introduction page: a costume ("hero:skin") with its picture and name, or an item (its id)
/// with its icon, name and description. A cell that names nothing the tables hold hides itself.
/// </summary>
public sealed class UiItemIntroduce(UiNode root, UiNode groupSkin, UiNode groupItem, ItemGiftCode skinSprite, Label nameSkin, Label descriptionSkin,
    ItemGiftCode iconItem, Label nameItem, Label descriptionItem, Button info, TypeResources type, string data)
{
    public UiNode Root { get; } = root;

    public UiNode groupSkin { get; } = groupSkin;

    public UiNode groupItem { get; } = groupItem;

    public Label nameSkin { get; } = nameSkin;

    public Label descriptionSkin { get; } = descriptionSkin;

    public Label nameItem { get; } = nameItem;

    public Label descriptionItem { get; } = descriptionItem;

    public TypeResources type { get; } = type;

    public string data { get; } = data;

    public bool isInit { get; private set; }

    public ControlUIEventNoel? window { get; set; }

    /// <summary>
    /// Call once: a second call would run Info twice for each click.
    /// </summary>
    public void Wire() => info.Clicked += Info;

    public void Init()
    {
        if (isInit)
        {
            return;
        }
        var shown = type == TypeResources.Skin ? InitSkin() : InitItem();
        Root.Visible = shown;
        // Set after a failed lookup too, so a hidden cell is not tried again.
        isInit = true;
    }

    public bool InitSkin()
    {
        groupItem.Visible = false;
        groupSkin.Visible = true;
        var parts = data.Split(':');
        // The order matters: both numbers must parse and hero must be within the list before the
        // costume is looked up. "2:5" gives hero 2 and skin 5; "2" and "2:5:1" fail on length,
        // "2:x" on parsing.
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var hero)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var skin)
            || ObjectDataManager.Instance is not { } design || hero < 0 || hero >= design.listSkinsData.Count || design.GetSkinData(hero, skin) is not { } row)
        {
            Log.Warning("noel", "An introduction cell names no costume: " + data);
            return false;
        }
        // For a costume the third argument carries the skin number, where InitItem passes 1.
        skinSprite.SetItem(new Item(TypeResources.Skin, hero, skin));
        nameSkin.Text = row.SkinName;
        descriptionSkin.Text = row.SkinName;
        return true;
    }

    public bool InitItem()
    {
        groupItem.Visible = true;
        groupSkin.Visible = false;
        // The id is looked up together with type, so the number alone does not name the item.
        if (!int.TryParse(data, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || AccessoriesHelper.GetItemData(type, id) is not { } row)
        {
            Log.Warning("noel", "An introduction cell names no item: " + data);
            return false;
        }
        iconItem.SetItem(new Item(type, id, 1));
        nameItem.Text = row.NameLocalize;
        descriptionItem.Text = row.GetDescription();
        return true;
    }

    /// <summary>Costumes are won on the spin; everything else comes from the chest.</summary>
    public void Info() => window?.controlUiTab.Focus(type == TypeResources.Skin ? UiTabNoel.Spin : UiTabNoel.Chest);
}
