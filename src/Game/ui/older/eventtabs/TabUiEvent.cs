using System.Reactive.Subjects;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.EventTabs;

/// <summary>
/// A page of the daily-reward window: its tab button and a content made from "UI/Event/" + its page's name the first
/// time it opens, then only shown and hidden. Every page of this kind follows one selection stream, so opening one
/// closes the others.
/// </summary>
public sealed class TabUiEvent : ContentTab<EventContent>
{
    private readonly Action _select;
    private bool _wired;

    public TabUiEvent()
    {
        _select = OnSelectTab;
    }

    private MainMenuBasePanel _window = null!;

    /// <summary>The one selection stream of all pages of this kind, made on first use and kept for the run.</summary>
    public ISubject<string> currentTabSelect => _window.game.Part<Stream>().Subject;

    public EventTab typeTab { get; private set; }

    public UiNode parentcontent { get; private set; } = null!;

    public void Bind(EventTab tab, string name, UiNode parent, Button tabButton, MainMenuBasePanel window, bool wireButton = true)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(tabButton);
        ArgumentNullException.ThrowIfNull(window);
        _window = window;
        typeTab = tab;
        tabName = name;
        parentcontent = parent;
        button = tabButton;
        if (wireButton)
        {
            tabButton.Clicked += _select;
            _wired = true;
        }
    }

    protected override ISubject<string>? GetcCurrentTab() => currentTabSelect;

    protected override void OnDestroy()
    {
        if (_wired)
        {
            button.Clicked -= _select;
        }
    }

    protected override EventContent? LoadContent()
    {
        if (Resources.Load<EventContentResource>(EventContentResource.PathOf(typeTab)) is not { } resource)
        {
            Log.Error("ui", $"No page at {EventContentResource.PathOf(typeTab)}.");
            return null;
        }
        var made = resource.Create(parentcontent, Transform, _window.game);
        made.Content.typeTabEvent = typeTab;
        Fit(made.Root, parentcontent.SizeDelta);
        made.Content.Init();
        SceneMainMenu.controls?.controlResource.Add(made.Content.GameObject);
        return made;
    }

    // A page laid out larger than the window's content area is shrunk to fit it, keeping its shape.
    private static void Fit(UiNode root, Vector2 area)
    {
        var size = root.SizeDelta;
        if (size.X <= 0f || size.Y <= 0f || area.X <= 0f || area.Y <= 0f)
        {
            return;
        }
        var scale = MathF.Min(1f, MathF.Min(area.X / size.X, area.Y / size.Y));
        root.Scale = new Vector2(scale);
    }

    public sealed class Stream
    {
        public ISubject<string> Subject { get; } = new Subject<string>();
    }
}
