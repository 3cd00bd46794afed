using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Social.Friends;

/// <summary>The friends window's widgets, laid out by <see cref="ControlUIFriendsLeaderBoardBuilder"/>; rows are made by <see cref="CreateRow"/>.</summary>
public sealed record ControlUIFriendsLeaderBoardView(
    OlderPopupFrame Frame,
    Button Close,
    UiNode UserFriendsParent,
    UiNode Empty,
    Label CountFriends,
    Label LbName,
    Label LbScore,
    Label CountInstalledFriends,
    Image Avatar,
    Button BtnLogin,
    Func<UiNode, ItemFriendFacebook> CreateRow);
