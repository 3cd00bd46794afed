using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.Jigsaw;

/// <summary>A choice of the pick-one popup: the item, its name, and a toggle shown only when the popup picks.</summary>
public sealed class ItemRewardRandom
{
    public ItemRewardRandom(UiNode root, Toggle toggle, Label name, QKItemView itemView)
    {
        Root = root;
        this.toggle = toggle;
        this.name = name;
        this.itemView = itemView;
    }

    public UiNode Root { get; }
    public Toggle toggle { get; }
    public Label name { get; }
    public QKItemView itemView { get; }

    public void Init(Item item, bool showToggle)
    {
        itemView.View.Root.Visible = true;
        itemView.SetItem(item);
        name.Text = itemView.nameItem;
        toggle.IsOn = false;
        toggle.Visible = showToggle;
    }
}
