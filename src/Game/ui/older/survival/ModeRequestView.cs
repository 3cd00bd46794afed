using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Survival;

/// <summary>
/// The widgets of a mode's request window: name and rule, the stamina cost and entry fare, the four power-ups,
/// sweep and its explanation, play and close. Survival adds its plays left with their button and the test field.
/// </summary>
public sealed record ModeRequestView(UiNode Root, UIAniamtionOnOff Panel, Label Title, Label Rule, Label Stamina, Label Fare, PowerUpRow PowerUps,
    Button Play, Button Skip, UiNode NotiSkip, Button SkipInfo, Button Close, Label? Turns, Button? BuyTurn, InputField? TimeSkip);
