using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Accessories.Cells;

namespace Game.Ui.Older.Accessories.Combine;

/// <summary>The widgets of the combine tab: the four icons over the machine, the stats and rate, the price buttons, the block, and the two lists with their rows' cells.</summary>
public sealed record CombineAccessoryView(
    UiNode Root,
    LegacyCellView IconTop,
    LegacyCellView IconLeft,
    LegacyCellView IconRight,
    LegacyCellView IconBottom,
    Button BtnGold,
    Button BtnGem,
    Label TxtGold,
    Label TxtGem,
    UiNode GridButton,
    Label TxtStatBeforeCombine,
    Label TxtStatAfterCombine,
    Label ArrowCombine,
    Label TxtSuccessRate,
    Image Block,
    RecycledList WrapAccessory,
    RecycledList WrapOther,
    IReadOnlyDictionary<UiNode, ItemAccessoryUI[]> AccessoryRows,
    IReadOnlyDictionary<UiNode, (ItemCardUI Card, ItemCrystalUI Crystal)[]> OtherRows,
    TabUiCombine TabAccessory,
    TabUiCombine TabOther);
