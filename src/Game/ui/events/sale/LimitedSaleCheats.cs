using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Events.Sale;

/// <summary>A limited-sale row's tester's group: a typed number for the player's count and one for the server's counter.</summary>
public sealed record LimitedSaleCheats(UiNode Group, InputField Buy, Button SendBuy, InputField ServerCount, Button SendServerCount);
