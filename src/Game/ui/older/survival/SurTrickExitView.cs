/*
 * Groups the widgets of a run summary: time or round, gold, soul, experience.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Survival;

public sealed record SurTrickExitView(UiNode Root, UIAniamtionOnOff Panel, Label Header, Label TimeRound, Label Gold, Label Soul, Label Exp, Button Ok, Button Close);
