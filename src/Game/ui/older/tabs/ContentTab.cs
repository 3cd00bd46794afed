using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Older.Tabs;

/// <summary>A made tab content: its behaviour, the node it laid out, and what to run each time it shows.</summary>
public interface ITabContent
{
    Behaviour Behaviour { get; }

    UiNode Root { get; }

    Action? Shown { get; }
}

/// <summary>
/// A tab whose content is made the first time it opens, then only shown and hidden; its button is off while it
/// is the selected one.
/// </summary>
public abstract class ContentTab<TContent> : ITabUi where TContent : class, ITabContent
{
    public Button button { get; protected set; } = null!;

    public TContent? content { get; private set; }

    /// <summary>Run when the tab becomes active while selected.</summary>
    public List<Action> onEnableSelected { get; } = [];

    public override void Open()
    {
        TabPage.Mark(button, chosen: true);
        content ??= LoadContent();
        if (content is { } made)
        {
            made.Root.Visible = true;
            made.Behaviour.GameObject.SetActive(true);
            made.Shown?.Invoke();
        }
    }

    public override void Close()
    {
        TabPage.Mark(button, chosen: false);
        if (content is { } made)
        {
            made.Root.Visible = false;
            made.Behaviour.GameObject.SetActive(false);
        }
    }

    /// <summary>Makes the content; none when its template is missing.</summary>
    protected abstract TContent? LoadContent();

    protected override void OnEnable()
    {
        if (isSelect)
        {
            foreach (var action in onEnableSelected)
            {
                action();
            }
        }
    }
}
