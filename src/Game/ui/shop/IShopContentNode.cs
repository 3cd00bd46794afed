using Engine.Ui;

namespace Game.Ui.Shop;

/// <summary>A shop content's own node, shown and hidden with its tab.</summary>
public interface IShopContentNode
{
    UiNode ContentRoot { get; }
}
