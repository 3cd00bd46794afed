using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Inventory;

/// <summary>The item information panel's widgets.</summary>
public sealed record QKPItemViewInfomationView(
    UiNode Root,
    QKItemView ItemView,
    Label Name,
    Label TypeLine,
    Label SubTitle,
    UiNode Stars,
    Label Description,
    UiNode RecipeContainer,
    List<QKItemView> RecipeCells,
    Label Wearer,
    UiNode ButtonRow,
    Button Use,
    Button Sell,
    Button Cheat,
    Button Close);
