using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Upgrade;

/// <summary>The fast upgrade's widgets: the piece, its power now and at the target, the levels, the slider and both sums.</summary>
public sealed record QKPFastUpgradeView(
    UiNode Root,
    Icon Icon,
    Label TxtTitle,
    Label TxtCurrentPower,
    Label TxtNextPower,
    Label TxtCurrentLevel,
    Label TxtMaxLevel,
    Label TxtSlideLevel,
    Label TxtPlatinumCost,
    Label TxtGoldCost,
    Slider LevelSlider,
    Button UpgradeBtn,
    Button MaxBtn,
    Button BtnClose);
