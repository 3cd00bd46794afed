using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Rookie;

/// <summary>The details of the item under selection in the pick: its cell, rarity, description and name.</summary>
public sealed class QKPItemInfo2 : Behaviour
{
    public QKItemView itemView { get; private set; } = null!;

    public Label textRare { get; private set; } = null!;

    public Label textDescription { get; private set; } = null!;

    public Label textTitle { get; private set; } = null!;

    public Label textCharacterRequire { get; private set; } = null!;

    public void Bind(QKItemView item, Label rare, Label description, Label title, Label characterRequire)
    {
        itemView = item;
        textRare = rare;
        textDescription = description;
        textTitle = title;
        textCharacterRequire = characterRequire;
        characterRequire.Visible = false;
    }

    public void Load(QKItemView cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.item is not { } item)
        {
            return;
        }
        itemView.SetItem(item);
        textRare.Text = UtilityGame.GetLocalizeRarity(RarityOf(item));
        textDescription.Text = cell.description;
        textTitle.Text = cell.nameItem;
    }

    /// <summary>A rarity fragment is its own rarity; a recipe has that of the accessory it makes; other kinds none (-1).</summary>
    public static int RarityOf(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return AccessoriesHelper.RarityOf(item.type, item.id);
    }
}
