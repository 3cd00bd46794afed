using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Events.Shared;

namespace Game.Ui.Events.ContinuousSpend;

/// <summary>The widgets of the continuous-spend tab; <paramref name="MakeCard"/> adds one more day card to the list.</summary>
public sealed record ContinuousSpendView(UiNode Root, Label Description, IReadOnlyList<ButtonDayLimitedEventContinuousSpend> Days, ProgressBar Progress,
    Label ProgressText, ScrollView Cards, Func<ContinuousSpendCard> MakeCard, Button Back, Button Next);

/// <summary>One day's reward card: its label, its rewards, and the claim, shop, tick or waiting note.</summary>
public sealed record ContinuousSpendCard(UiNode Root, Label DayLabel, EventItemRow Items, Button Claim, Button Shop, Label Tick, Label NotReady);
