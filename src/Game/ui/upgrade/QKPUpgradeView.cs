using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Upgrade;

/// <summary>One equipment piece's row: its level and stat, the upgrade button with its price, the fast button and the cover.</summary>
public sealed record UpgradeRowView(UiNode Root, Label TxtEquip, Button BtnUpgrade, Label TxtPrice, Button BtnFastUpgrade, UiNode Mask, UiNode FlyUpAnchor);

/// <summary>The upgrade panel's widgets: the four rows in type order, the money cells, the rebirth area and where the effects play.</summary>
public sealed record QKPUpgradeView(
    UiNode Root,
    IReadOnlyList<UpgradeRowView> Rows,
    Button BtnClose,
    QKItemMoney Gold,
    QKItemMoney Platium,
    UiNode RootRebirth,
    Label TextRebirthTier,
    Rebirth.RebirthEmblemView IconRebirth,
    Label TextRequire,
    Button BtnRebirth,
    UiNode EffectAnchor);
