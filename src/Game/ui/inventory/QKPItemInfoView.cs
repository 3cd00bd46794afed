using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Inventory;

/// <summary>The item info popup's widgets; <see cref="AmountRow"/> holds the slider and its two labels.</summary>
public sealed record QKPItemInfoView(
    UiNode Root,
    QKItemView ItemView,
    Label Title,
    Label Rare,
    UiNode Stars,
    Label Description,
    UiNode AmountRow,
    Slider Amount,
    Label TxtAmount,
    Label TxtGoldSell,
    Button BackSellAmount,
    Button Sell,
    Button Use,
    UiNode CheatPanel,
    Button CheatLevel,
    Button Close);
