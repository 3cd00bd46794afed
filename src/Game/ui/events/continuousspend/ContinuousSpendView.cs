using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Events.Shared;

namespace Game.Ui.Events.ContinuousSpend;

/// <summary>The widgets of the continuous-spend tab.</summary>
public sealed record ContinuousSpendView(UiNode Root, Label Description, IReadOnlyList<ButtonDayLimitedEventContinuousSpend> Days, ProgressBar Progress,
    Label ProgressText, ContinuousSpendCard Card, Button Back, Button Next);

/// <summary>The card of the day in focus: its label, its rewards, and the claim, shop, tick or waiting note.</summary>
public sealed record ContinuousSpendCard(UiNode Root, Label DayLabel, EventItemRow Items, Button Claim, Button Shop, Label Tick, Label NotReady);
