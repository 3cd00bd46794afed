using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Raid;

/// <summary>The widgets of the older raid window: the hero's card, the chances and the stage rows.</summary>
public sealed record ControlUIRaidInfoView(UiNode Root, UIAniamtionOnOff Panel, Image Face, Label Name, Label Level, Label BattlePoint, Label Rebirth,
    UiNode InfoLines, Label Turn, UiNode Rows, Button Close);
