using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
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
        name.Text = NameOf(item, itemView.nameItem);
        toggle.IsOn = false;
        toggle.Visible = showToggle;
    }

    // The item view names only some kinds (a chest comes back blank); a choice always needs a name to pick by, so
    // the item's own record names it, else its kind.
    private static string NameOf(Item item, string shown) =>
        !string.IsNullOrWhiteSpace(shown) ? shown
        : AccessoriesHelper.GetItemData(item.type, item.id)?.NameLocalize is { Length: > 0 } own ? own
        : UtilityGame.GetLocalizeType(item.type, item.id);
}
