using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Spend;

/// <summary>The spend bar's widgets: the bar, a price label and a step per tier, the total, and the press-and-hold preview.</summary>
public sealed record UIAccumulateSpendView(UiNode Root, Image ProgressBar, IReadOnlyList<Label> StepText, Label CurrentMoneyText,
    IReadOnlyList<UIAccumulateSpendStep> Steps, UiNode RewardBox, IReadOnlyList<ItemReward> RewardItems);

/// <summary>A step icon's widgets: the button, the claimed tick, the gift box and its glow.</summary>
public sealed record UIAccumulateSpendStepView(Button Root, UiNode TickObj, Icon GiftboxObj, UiNode EffectCanReward);
