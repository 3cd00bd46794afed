using Engine.Ui.Widgets;

namespace Game.Ui.Older.Costume;

/// <summary>The widgets of an older skin cell; each kind of cell uses the ones it needs and hides the rest.</summary>
public sealed record LegacySkinCellView(
    Image Root,
    Button Tap,
    Label Name,
    Image Picture,
    Label Glyph,
    Image Select,
    Image Tick,
    LegacySkinPrices Prices,
    Button Buy1,
    Button Buy2Money,
    Button Buy2Soul,
    Button Equip,
    Button UnEquip)
{
    /// <summary>The skin's picture, or what its sprite draws from shapes.</summary>
    public void ShowPicture(Data.SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        var sprite = Foundation.UtilityGame.GetIconFromType(new Economy.Item(Foundation.TypeResources.Skin, skin.playerId, skin.id));
        Framework.Cells.ItemIconLooks.Show(Picture, Glyph, sprite);
    }
}
