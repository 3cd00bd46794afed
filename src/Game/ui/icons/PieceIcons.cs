using Engine.Ui.Widgets;
using Game.App;
using Game.Save;

namespace Game.Ui.Icons;

/// <summary>Draws a hero slot's equipment piece on an icon, as every screen that lists a hero's four pieces shows it.</summary>
public static class PieceIcons
{
    /// <summary>Shows piece <paramref name="piece"/> (0 weapon .. 3 amulet) of the slot and gives the sprite name it stands for.</summary>
    public static string Show(Icon icon, DataCreatePlayerInfo slot, int piece)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var sprite = EquipmentIcons.OfSlot(slot, piece);
        if (SpriteIcons.TryOf(sprite, out var kind, out var id))
        {
            icon.Show(kind, id);
        }
        else
        {
            icon.Show(IconKinds.Item, (int)TypeResources.Materials);
        }
        return sprite;
    }
}
