/*
 * Fills one offer cell with a reward's picture and short amount. Bind has to hand over the widgets
 * before UpdateItem runs, because the widget fields start out null. UpdateItem writes the amount
 * first, then looks up a sprite name by kind, and redraws the picture only when that lookup gives
 * a name.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Older.Cells;

/// <summary>An entry of the premium and roll-prize offers: a picture and an amount.</summary>
public sealed class ItemBuyPremiumUser : Behaviour
{
    private Image _picture = null!;
    private Label _glyph = null!;

    public Label txtValue { get; private set; } = null!;

    public Label? txtName { get; private set; }

    public string spriteName { get; private set; } = "";

    public void Bind(Image picture, Label glyph, Label value, Label? name = null)
    {
        ArgumentNullException.ThrowIfNull(picture);
        ArgumentNullException.ThrowIfNull(glyph);
        ArgumentNullException.ThrowIfNull(value);
        _picture = picture;
        _glyph = glyph;
        txtValue = value;
        txtName = name;
    }

    /// <summary>Empty for pets and skins; otherwise the amount in short form.</summary>
    public static string GetItemValue(long amount, TypeResources kind) =>
        kind is TypeResources.PetSupport or TypeResources.Skin ? "" : UtilityGame.ConvertKMT((float)amount);

    public void UpdateItem(TypeResources kind, int id, long amount)
    {
        txtValue.Text = GetItemValue(amount, kind);
        txtValue.Color = Color.White;
        // For a skin, id is the hero and amount is the skin's number: id 1 with amount 3 is skin 3
        // of hero 1, which is why GetItemValue gives no text for it.
        var name = kind switch
        {
            TypeResources.Resources => UtilityGame.GetSpriteNameResources(id, (int)Math.Clamp(amount, 0L, int.MaxValue)),
            TypeResources.Skin => UtilityGame.GetSkinName(id, (int)amount),
            TypeResources.Accessory or TypeResources.Materials or TypeResources.Cards or TypeResources.Crystals or TypeResources.KeyItem
                or TypeResources.FragmentAccessory or TypeResources.FragmentRarityAccessory => AccessoriesHelper.GetItemData(kind, id)?.spriteName,
            TypeResources.PetSupport => ObjectDataManager.Instance?.GetPetSuportData(id)?.petSupportName,
            _ => null,
        };
        // A missing item or pet record also ends here; the amount above has been replaced by then.
        if (name is null)
        {
            // Any other kind keeps the picture it had.
            return;
        }
        spriteName = name;
        // The name found above is only recorded; the icon drawn is looked up again from kind, id
        // and amount.
        ItemIconLooks.Show(_picture, _glyph, UtilityGame.GetIconFromType(new Item(kind, id, amount)));
        _picture.SizeDelta = new System.Numerics.Vector2(100f);
    }
}
