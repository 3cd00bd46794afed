/*
 * Shows one reward as a picture with a shortened amount. Bind stores the widgets and must run
 * before Show or Hide.
 */
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Spend;

/// <summary>A small reward cell of the spend bar's preview: the reward's picture and its amount.</summary>
public sealed class ItemReward : Behaviour
{
    public Image imageItem { get; private set; } = null!;

    public Label number { get; private set; } = null!;

    private Label _glyph = null!;

    public void Bind(Image image, Label glyph, Label amount)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(glyph);
        ArgumentNullException.ThrowIfNull(amount);
        imageItem = image;
        _glyph = glyph;
        number = amount;
    }

    public void Show(Game.Economy.Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Passes the image together with the glyph label, so the helper can set both for the
        // item's icon.
        ItemIconLooks.Show(imageItem, _glyph, UtilityGame.GetIconFromType(item));
        number.Text = UtilityGame.ConvertKMT((float)item.value);
        imageItem.Visible = true;
    }

    /// <summary>
    /// Switches only the image; the amount's text stays until the next Show replaces it.
    /// </summary>
    public void Hide() => imageItem.Visible = false;
}
