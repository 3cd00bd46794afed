using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Lobby.Survival;

/// <summary>The widgets of the survival lobby, as its builder laid them out.</summary>
public sealed record QKPSurvivalView(
    UiNode Root,
    Button Close,
    Label TimeBest,
    UiNode StageTrack,
    UiNode StageFill,
    IReadOnlyList<Label> StageLabels,
    Button NextStageBox,
    Button Chest,
    SkeletonAnimator ChestAnimator,
    UiNode IdleTrack,
    UiNode IdleFill,
    Label IdleTime,
    Label ExpPerSecond,
    Label GoldPerSecond,
    IReadOnlyList<PowerUpCellView> PowerUps,
    Button Fight,
    Label FightLabel,
    Label Tickets,
    Button BuyTicket,
    Button Help,
    IReadOnlyList<RankRowView> Ranks,
    Label NoRanking);

/// <summary>One power-up cell: its button, price, description and tick.</summary>
public sealed record PowerUpCellView(Button Button, Label Price, Label Description, UiNode Tick);

/// <summary>One row of the top list.</summary>
public sealed record RankRowView(UiNode Row, Label Rank, Label Level, Image Face, Label Name, Label Time, Image Rebirth, Label RebirthLevel);
