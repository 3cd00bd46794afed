using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Ladder;

/// <summary>The board view's widgets: the waiting mark, the tab buttons, the player's own line and the rows.</summary>
public sealed record LadderLeaderBoardView(UiNode Root, UiNode Waiting, UiNode Content, Label TitlePointLeader, Label MyRankNumber, Label MyRank,
    Label MyLevel, Label MyName, Label MyPoint, IReadOnlyList<ButtonLeaderBoard> Tabs, ScrollView List, IReadOnlyList<LadderLeaderBoardRowView> Rows);

/// <summary>One board row: place, rank name, name, level and the tab's figure.</summary>
public sealed record LadderLeaderBoardRowView(UiNode Root, Label RankNumber, Label Rank, Label NameUser, Label Level, Label Point);

/// <summary>The prize view: one row per ladder rank, best first.</summary>
public sealed record LadderPrizeView(UiNode Root, ScrollView List, IReadOnlyList<LadderPrizeRowView> Rows);

public sealed record LadderPrizeRowView(UiNode Root, UiNode FocusObj, UiNode UnFocusObj, Label PrizeRank, Label PrizeValue);

/// <summary>The shop view: the player's points and rank over rows of two offers each.</summary>
public sealed record LadderShopView(UiNode Root, Label LadderPoint, Label Rank, ScrollView List, IReadOnlyList<LadderShopRowView> Rows);

public sealed record LadderShopRowView(UiNode Root, LadderShopItemView Item1, LadderShopItemView Item2);

/// <summary>One shop offer: the reward cell, its name and amount, what is left this season, the price and the rank lock.</summary>
public sealed record LadderShopItemView(UiNode Root, Older.Cells.ItemGiftCode Cell, Button BuyButton, Label NameItem, Label Value, Label Quantity, Label Price,
    Label UnlockText);
