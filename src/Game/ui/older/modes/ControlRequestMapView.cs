using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Modes;

/// <summary>The widgets of the stage request: texts, rewards, cost, the difficulty buttons, the drop grid and the buttons.</summary>
public sealed record ControlRequestMapView(UiNode Root, UIAniamtionOnOff Panel, Label Title, Label Description, Label Gold, Label Exp, Label Stamina,
    IReadOnlyList<LevelMapButtonView> Difficulties, UiNode Items, IReadOnlyList<UiNode> Backgrounds, Button Play, Button Skip, UiNode NotiSkip,
    Button SkipInfo, Button Close);
