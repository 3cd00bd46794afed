using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Tutorial.Feature;

/// <summary>The button filling the hole: its tap is the tap in the hole, and a drag reports how far it went sideways.</summary>
public sealed class TutorialHoleButton : Button, IDragHandler
{
    private float _startX;

    public TutorialHoleButton()
        : base("ClickButton")
    {
    }

    /// <summary>The current touch's sideways movement since it went down, in design pixels.</summary>
    public float DragX { get; private set; }

    public event Action? Dragged;

    public void OnBeginDrag(PointerEvent e)
    {
        _startX = e.Position.X;
        DragX = 0f;
    }

    public void OnDrag(PointerEvent e)
    {
        DragX = e.Position.X - _startX;
        Dragged?.Invoke();
    }

    public void OnEndDrag(PointerEvent e) => DragX = 0f;
}
