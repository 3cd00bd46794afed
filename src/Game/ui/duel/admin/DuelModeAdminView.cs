using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Duel;

/// <summary>The team tool's widgets: the name search with its paging, the found players, the two teams and the fight button.</summary>
public sealed record DuelModeAdminView(UiNode Root, UiNode Window, Button Close, InputField NameSearch, Button ButtonSearch, Button ButtonBack, Button ButtonNext,
    Label TxtResult, UiNode SearchResultContainer, UiNode ContainerTeamBlue, UiNode ContainerTeamRed, Button ButtonFight);
