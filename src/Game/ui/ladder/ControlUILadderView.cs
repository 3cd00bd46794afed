using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Ladder;

/// <summary>The ladder window's widgets, as its builder names them.</summary>
public sealed record ControlUILadderView(
    UiNode Root,
    Button Layer,
    Image Window,
    Button Close,
    Button Rules,
    UiNode TimeEndBox,
    Label TimeToEnd,
    UiNode TimeStartBox,
    Label TimeToStart,
    Label TurnLeft,
    Button BuyTurn,
    Label MyRank,
    Label MyName,
    Label MyLevel,
    Label MyBattlePoint,
    Label MyWinBattle,
    Label MyLosed,
    Image ProgressRankup,
    Button TabMain,
    Button TabLeaderBoard,
    Button TabPrize,
    Button TabShop,
    UiNode OtherInfo,
    ScrollView Dashboard,
    IReadOnlyList<LadderInfoRowView> Rows,
    Image Portrait,
    Image Aura,
    Label NameRebirth,
    Label NameOther,
    Label BattlePoint,
    Label Rank,
    IReadOnlyList<(Image Sprite, Label Level)> Accessories,
    Button FightButton,
    Button? RestoreTest,
    LadderLeaderBoardView LeaderBoard,
    LadderPrizeView Prize,
    LadderShopView Shop);
