using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.InputButtons;

namespace Game.Ui.Hud.Controls;

/// <summary>A round kit button: held while the pointer that went down on it stays down, wherever it moves.</summary>
public sealed class KitButton(InputGameController controls, KitAction action) : Image(action.ToString()), IPointerPressHandler
{
    private static readonly Engine.Mathematics.Color _pressedTint = new(0.75f, 0.75f, 0.75f, 1f);

    public KitAction Action { get; } = action;

    public bool IsHeld => controls.IsHeld(Action);

    protected override Engine.Mathematics.Color DrawColor => IsHeld ? Color * _pressedTint : Color;

    public void OnPointerDown(PointerEvent e) => controls.Press(Action);

    public void OnPointerUp(PointerEvent e, bool cancelled) => controls.Release(Action);
}
