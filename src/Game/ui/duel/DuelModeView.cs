using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Duel;

/// <summary>The widgets of the duel window.</summary>
public sealed record DuelModeView(UiNode Root, Button Close, Button ButtonFight, Button ButtonResult, UiNode FightContent, UiNode ResultContent,
    InputField NameSearch, Button ButtonSearch, Button ButtonNext, Button ButtonBack, Label NumberSearchResult, Label NotHaveFollower, Label NotHaveResult,
    Label InvalidName, Label NotFoundResult, Button ButtonAdmin, Label TimeReset, ControlShowFriendListFollower ShowFriendFollower,
    ControlShowFriendListResult ShowFriendResult, ControlShowFriendListSearch ShowFriendSearch);
