namespace Engine.Ui.Widgets;

/// <summary>The moving part of a scroll view; tells its view when its size may have changed.</summary>
internal sealed class ScrollContent : UiNode
{
    private readonly ScrollView _view;

    public ScrollContent(ScrollView view)
        : base("Content") => _view = view;

    protected internal override void OnLayout() => _view.ContentPlaced();
}
