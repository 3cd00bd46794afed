using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Pvp;

/// <summary>The widgets of the season reward popup as its builder laid them out.</summary>
public sealed record PvpRewardView(UiNode Root, UiNode BetProfit, Label Title, Label Description, Label Time, Label Elo, Label BetGold, Label BetSoul,
    ControlUIGridRewardPVP Grid, Button Close);
