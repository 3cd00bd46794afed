using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Quests.Older;

/// <summary>An older achievement row's widgets.</summary>
public sealed record UIItemAchievementView(UiNode Root, Label Name, Label Description, ProgressBar Progress, Label ProgressText, Label RewardInfo,
    Image Tick, Button Claim, Button NotClaim);
