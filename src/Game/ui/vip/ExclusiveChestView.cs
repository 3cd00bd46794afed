using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Vip;

/// <summary>A VIP chest's widgets; the sale parts only on the paid chest.</summary>
public sealed record ExclusiveChestView(UiNode Root, Label Title, Label ChestName, Label Price, Button ButtonBuy, Button ButtonChest, UiNode TickIcon,
    SkeletonAnimator ChestAnimation, SkeletonGraphic Figure, UiNode EffectChestIdle, UiNode EffectChestOpen, Label? Sale = null, Label? PercentSale = null,
    UiNode? SaleTag = null);
