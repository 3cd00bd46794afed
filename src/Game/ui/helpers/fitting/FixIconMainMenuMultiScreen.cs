using Engine.Ui;

namespace Game.Ui.Helpers;

/// <summary>Shrinks main-menu icons when their widget is shorter than its limit (on top of the current scale).</summary>
public sealed class FixIconMainMenuMultiScreen : Behaviour
{
    public UiNode? widget;
    public UiNode? widgetLimit;
    public UiNode? _transform;

    protected override void Start()
    {
        if (widget is null || widgetLimit is null || _transform is null)
        {
            return;
        }
        var height = (int)widget.Size.Y;
        var limit = (int)widgetLimit.Size.Y;
        if (height < limit)
        {
            _transform.Scale *= (float)height / limit;
        }
    }
}
