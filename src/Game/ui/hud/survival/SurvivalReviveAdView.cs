using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Hud.Survival;

/// <summary>The widgets of the survival revive offer, as its builder laid them out.</summary>
public sealed record SurvivalReviveAdView(UiNode Root, IReadOnlyList<Label> BonusTexts, Label Countdown, Button Watch, Button Result);
