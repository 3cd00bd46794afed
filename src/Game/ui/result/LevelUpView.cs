using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Result;

/// <summary>The widgets of the level-up popup.</summary>
public sealed record LevelUpView(UiNode Root, SkeletonAnimator? Banner, StatLevelUp Level, StatLevelUp Atk, StatLevelUp Def, StatLevelUp Hp,
    Label Soul, Label Stamina, UiNode Reward, Button Close, UiNode Ribbon);
