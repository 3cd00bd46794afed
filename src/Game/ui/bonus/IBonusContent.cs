using Engine.Ui;
using Game.Ui.Shop;

namespace Game.Ui.Bonus;

/// <summary>A bonus tab's content: the node it lays out under the panel's content area, loaded each time its tab shows.</summary>
public interface IBonusContent : IBaseContent
{
    UiNode ContentRoot { get; }
}
