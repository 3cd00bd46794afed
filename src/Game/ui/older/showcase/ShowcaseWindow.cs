/*
 * Drives the animated sample window of the chain. Create makes the component and passes it a
 * freshly built view, Bind connects the animation, background and buttons, and OnOpen refreshes
 * the origin text at each opening. The navigation buttons go through the controller, which they
 * look up when clicked.
 */
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Showcase;

/// <summary>An animated sample window: it names where it was opened from and opens the next kind of the chain.</summary>
public sealed class ShowcaseWindow : AnimatorPanel
{
    private ShowcaseWindowView _view = null!;

    /// <summary>
    /// Read when a button is clicked, so changing it after Bind redirects the three opening
    /// buttons.
    /// </summary>
    public TypeWindowInMainMenu next;

    public int opened;

    public void Bind(ShowcaseWindowView view, TypeWindowInMainMenu kind, TypeWindowInMainMenu nextKind)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = kind;
        next = nextKind;
        BindRoot(view.Root);
        BindPanel(new UIAniamtionOnOff(new PanelAnimation(view.Body), view.Layer));
        Widgets.FadeInOutBackground.Attach(panel, Transform);
        view.Over.Clicked += () => controllerPanel?.OpenPopupAndKeepParent(next);
        view.Instead.Clicked += () => controllerPanel?.OpenPopupAndCloseParent(next);
        view.Alone.Clicked += () => controllerPanel?.OpenPopupAndCloseAllParentBefore(next);
        view.Back.Clicked += Close;
        view.CloseAll.Clicked += () => controllerPanel?.CloseToNonePopup();
        var quit = new GameObject(nameof(QuitMainMenu), Transform).AddComponent<QuitMainMenu>();
        view.Quit.Clicked += () =>
        {
            // Handed over at the click because the controller may not be set yet while Bind runs.
            // The builder shows this button only on the Setting window.
            quit.controllerPanel = controllerPanel;
            quit.OnClickQuitButton();
        };
    }

    public static ShowcaseWindow Create(UiNode layer, Transform parent, TypeWindowInMainMenu kind, TypeWindowInMainMenu nextKind, int step, Engine.Mathematics.Color tint)
    {
        var window = new GameObject(kind.ToString(), parent).AddComponent<ShowcaseWindow>();
        window.Bind(ShowcaseWindowBuilder.Build(layer, kind, step, tint), kind, nextKind);
        return window;
    }

    protected override void OnOpen()
    {
        opened++;
        // The origin can differ between openings of the same window, so the text is set here and
        // not in Bind.
        _view.Origin.Text = originPanelType == TypeWindowInMainMenu.None ? "Opened from the menu" : "Opened from " + originPanelType;
    }
}
