using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Older.Popups;

/// <summary>The widgets of the older level-up popup, as its builder laid them out.</summary>
public sealed record ControlUIBonusLevelUpView(
    OlderPopupFrame Frame,
    SkeletonAnimator Anim,
    UiNode Title,
    Label LevelBefore,
    Label LevelAfter,
    StatPowerUp Atk,
    StatPowerUp Def,
    StatPowerUp Hp,
    UiNode Reward,
    Label Gem,
    Label Stamina,
    Button Close,
    IReadOnlyList<LocalizedText> Texts);
