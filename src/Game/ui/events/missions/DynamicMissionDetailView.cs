using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Events.Missions;

/// <summary>The dynamic mission window's widgets.</summary>
public sealed record DynamicMissionDetailView(
    Label txtMissionDes,
    Label txtProcess,
    Label txtPercent,
    UiNode gridReward,
    Button btnClaim,
    Label txtWarning,
    Image processBar,
    Image artSprite,
    UiNode artScene);
