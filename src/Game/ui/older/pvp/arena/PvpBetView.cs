using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Pvp;

/// <summary>The versus screen's bet panel as its builder laid it out.</summary>
public sealed record PvpBetView(UiNode BetFeatureObj, Button SprBet, UiNode Unlock, UiNode MaxWeekNotice, UiNode BetObj, Label BetGold, Label BetSoul, UiNode BetMaxGold,
    UiNode BetMaxSoul, Button AddBetGold, Button SubBetGold, Button AddBetSoul, Button SubBetSoul);
