using Engine.Ui;

namespace Game.Ui.Vip;

/// <summary>The page area: hands the press and release positions (design pixels) to the page view.</summary>
public sealed class VipSwipeArea : UiNode, IPointerPressHandler
{
    public VipSwipeArea(string name)
        : base(name)
    {
        BlocksPointer = true;
    }

    public Action<Vector2>? Down { get; set; }

    public Action<Vector2>? Up { get; set; }

    public void OnPointerDown(PointerEvent e) => Down?.Invoke(e.Position);

    public void OnPointerUp(PointerEvent e, bool cancelled)
    {
        if (!cancelled)
        {
            Up?.Invoke(e.Position);
        }
    }
}
