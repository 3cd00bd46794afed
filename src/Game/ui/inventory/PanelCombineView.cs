using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Inventory;

/// <summary>The combine page's widgets: the machine, three places and the result, the rate, the list and its two tabs.</summary>
public sealed record PanelCombineView(
    UiNode Root,
    SkeletonGraphic Machine,
    SkeletonAnimator Animator,
    IReadOnlyList<QKItemView> Boxes,
    Button Combine,
    Label Price,
    Label Rate,
    Label NextLevel,
    UiNode Stars,
    Label Name,
    Label Description,
    ToggleGroup Tabs,
    Label NoConsumable,
    Label NoEquipment,
    RecycledList List,
    Dictionary<UiNode, QKItemView> Cells);
