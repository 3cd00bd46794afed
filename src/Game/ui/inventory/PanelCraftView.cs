using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Inventory;

/// <summary>The craft page's widgets: the machine, the recipe box and one box per material row, the list.</summary>
public sealed record PanelCraftView(
    UiNode Root,
    SkeletonGraphic Machine,
    SkeletonAnimator Animator,
    QKItemView RecipeBox,
    UiNode MaterialRow,
    List<QKItemView> MaterialBoxes,
    Button Craft,
    Label Price,
    UiNode Stars,
    Label Name,
    Label Description,
    Label NoMaterial,
    RecycledList List,
    Dictionary<UiNode, QKItemView> Cells);
