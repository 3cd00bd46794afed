/*
 * Binds one prebuilt cell view to a changing skin: the constructor hides the parts a collection
 * cell has no use for, SetValue refills the cell, and a tap passes the skin held at that moment to
 * the controller.
 */
using Game.Data;

namespace Game.Ui.Older.Costume;

/// <summary>A Collection cell: name and picture; a tap opens the skin detail on the collection, without buying.</summary>
public sealed class ItemCollectionCostume
{
    public ItemCollectionCostume(ControlCostume controller, LegacySkinCellView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        (this.controller, View) = (controller, view);
        view.Prices.Hide();
        view.Equip.Visible = false;
        view.UnEquip.Visible = false;
        view.Tap.Clicked += Select;
    }

    public ControlCostume controller { get; }

    public LegacySkinCellView View { get; }

    public SkinData? skinData { get; private set; }

    public void SetValue(SkinData? skin)
    {
        skinData = skin;
        // Five skins fill three rows, so the sixth cell gets null and disappears whole.
        View.Root.Visible = skin is not null;
        if (skin is null)
        {
            return;
        }
        View.Name.Text = skin.SkinName;
        View.ShowPicture(skin);
    }

    public void Select()
    {
        if (skinData is { } skin)
        {
            controller.SelectSkinCollection(skin);
        }
    }
}
