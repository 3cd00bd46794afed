using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Gacha;

/// <summary>The gray gacha page's widgets, as its builder lays them out.</summary>
public sealed record GrayGachaTabView(
    UiNode Root,
    ButtonGrayGacha Rotate,
    ButtonGrayGacha Reset,
    Label CountRotate,
    Label CountReset,
    ItemGiftCode Coin,
    UiNode CoinCounter,
    Button OpenShop,
    SpinGrayGacha Spin);
