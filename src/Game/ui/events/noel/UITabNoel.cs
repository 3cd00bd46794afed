using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Events.Noel;

/// <summary>One button of the winter strip: it lights up when focused and makes its page the first time, then only shows and hides it.</summary>
public sealed class UITabNoel : BaseTabNoel
{
    public static readonly Color FocusColor = new(1f, 0.9f, 0.45f);
    public static readonly Color UnFocusColor = new(0.85f, 0.9f, 1f);

    public Button button { get; private set; } = null!;

    public UiNode buttonSprite { get; private set; } = null!;

    public Label? txtButton { get; private set; }

    public UiNode? notiObj { get; private set; }

    public UiNode contentGroup { get; private set; } = null!;

    public Color? colorFocus { get; set; } = FocusColor;

    public Color? colorUnFocus { get; set; } = UnFocusColor;

    public UiTabNoel Kind => (UiTabNoel)tab;

    public void Bind(UiTabNoel kind, Button tabButton, UiNode selected, Label? caption, UiNode? badge, UiNode pages)
    {
        ArgumentNullException.ThrowIfNull(tabButton);
        ArgumentNullException.ThrowIfNull(selected);
        ArgumentNullException.ThrowIfNull(pages);
        tab = (int)kind;
        button = tabButton;
        buttonSprite = selected;
        txtButton = caption;
        notiObj = badge;
        contentGroup = pages;
        tabButton.Clicked += ClickButton;
    }

    public override void Focus()
    {
        buttonSprite.Visible = true;
        content ??= LoadPage();
        if (content is NoelPage page)
        {
            page.Root.Visible = true;
            page.OnShown();
        }
        if (txtButton is not null && colorFocus is { } color)
        {
            txtButton.Color = color;
        }
    }

    public override void UnFocus()
    {
        buttonSprite.Visible = false;
        // Only hidden: a page keeps running, so a spin under way still ends and pays.
        if (content is NoelPage page)
        {
            page.Root.Visible = false;
        }
        if (txtButton is not null && colorUnFocus is { } color)
        {
            txtButton.Color = color;
        }
    }

    public override void SetNotification(bool shown)
    {
        if (notiObj is not null)
        {
            notiObj.Visible = shown;
        }
    }

    private BaseTabContent? LoadPage()
    {
        if (Resources.Load<NoelPageResource>(NoelPageResource.PathOf(Kind)) is not { } resource)
        {
            Log.Error("ui", $"No page at {NoelPageResource.PathOf(Kind)}.");
            return null;
        }
        var page = resource.Create(contentGroup, Transform);
        if (page is NoelPage noel && controlTab is ControlTabNoel strip)
        {
            noel.window = strip.window;
        }
        page.Init();
        SceneMainMenu.controls?.controlResource.Add(page.GameObject);
        return page;
    }
}

/// <summary>A winter page: its laid-out root, shown and hidden with its tab; it is filled once as it is made.</summary>
public abstract class NoelPage : BaseTabContent
{
    public UiNode Root { get; protected set; } = null!;

    public ControlUIEventNoel? window { get; set; }

    /// <summary>The game of the window the page is shown in.</summary>
    protected GameManager Game => window!.Game;

    /// <summary>Each time its tab shows it.</summary>
    public virtual void OnShown()
    {
    }

    // The tab runs Init as it makes the page, before its first refresh.
    protected override void Start()
    {
    }
}
