using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Countdown;

namespace Game.Ui.BlackMarket;

/// <summary>The black-market panel's widgets.</summary>
public sealed record QKPBlackMarketView(UiNode Root, IReadOnlyList<ItemBlackMarketUI> Equipment, IReadOnlyList<ItemBlackMarketUI> Material,
    IReadOnlyList<ItemBlackMarketUI> Special, Label NumberRefresh, Label PriceRefresh, Button RefreshByPlatinum, Button FreeRefresh,
    Button FreeRefreshByAd, Button MoreInfo, Button ShowDrawer, Button HideDrawer, UiNode RefreshPanel, QKCountTime Clock, Button Close);
