using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Rookie;

/// <summary>The event panel's widgets.</summary>
public sealed record QKPRookieProcessView(
    UiNode Root, Button Background, Button Close, Button Help, Label RemainTime, Label Coin, RecycledList List,
    IReadOnlyList<DayTabHandler> Tabs, IReadOnlyList<RookieChestView> Chests, Image Bar, UiNode Indicator,
    UiNode Hint, UiNode HintItems, Button Block, UiNode TestContainer, Button TestAdd, Button TestRemove);

/// <summary>One chest on the bar: its skeleton, its glow, its threshold and its button.</summary>
public sealed record RookieChestView(SkeletonAnimator Animator, UiNode Glow, Label Threshold, Button Button, UiNode Root);
