using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Pets;

/// <summary>The pet panel's widgets: the card list, the selected pet's model and detail, its four buttons and the money cells.</summary>
public sealed record QKPDroneView(
    UiNode Root,
    ScrollView List,
    IReadOnlyList<DroneItem> Cards,
    DroneItem ComingSoonCard,
    UiNode NextArrow,
    SkeletonGraphic Model,
    SkeletonAnimator ModelAnimator,
    Image TierPlate,
    Label TxtName,
    Label TxtTier,
    Label TxtEffect,
    UiNode Properties,
    IReadOnlyList<Label> PropertyLines,
    Button BtnJoin,
    Button BtnBuy,
    Button BtnInfo,
    Button BtnRemove,
    Label TxtVip,
    Button BtnClose,
    QKItemMoney Gold,
    QKItemMoney Platium,
    float CardHeight);
