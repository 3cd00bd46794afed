using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Hud;

/// <summary>Shows an accessory's item sprite in a HUD slot; a slot carries its glyph label as first child.</summary>
public static class AccessoryIcons
{
    /// <summary>False when the id has no design record: the caller stops filling slots.</summary>
    public static bool TryShow(Image slot, int accessoryId)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (ObjectDataManager.Instance?.accessoriesData?.AccessoriesDataDict.GetValueOrDefault(accessoryId) is not { } accessory)
        {
            return false;
        }
        var glyph = slot.ChildCount > 0 && slot.GetChild(0) is Label label ? label : slot.Add(new Label("Glyph"));
        ItemIconLooks.Show(slot, glyph, UtilityGame.GetItemSprite(accessory.spriteName));
        return true;
    }
}
