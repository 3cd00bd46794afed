using Engine.Ui;

namespace Game.App;

/// <summary>The title screen's touch surface: it passes the finger's press, drag and release on to the tap.</summary>
public sealed class TraceArea : UiNode, IPointerPressHandler, IDragHandler
{
    public TraceArea(string name)
        : base(name)
    {
        BlocksPointer = true;
    }

    public TapToPlay? Tap { get; set; }

    public void OnPointerDown(PointerEvent e)
    {
    }

    public void OnPointerUp(PointerEvent e, bool cancelled)
    {
        if (!cancelled)
        {
            Tap?.OnPointerUp();
        }
    }

    // The drag only starts past the threshold, so the node under the first touch is passed over first.
    public void OnBeginDrag(PointerEvent e)
    {
        Tap?.OnDrag(e.PressPosition);
        Tap?.OnDrag(e.Position);
    }

    public void OnDrag(PointerEvent e) => Tap?.OnDrag(e.Position);

    public void OnEndDrag(PointerEvent e) => Tap?.OnDrag(e.Position);
}
