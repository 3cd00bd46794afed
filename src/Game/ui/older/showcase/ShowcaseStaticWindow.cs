/*
 * Creates the chain's unanimated sample window, using the same widget layout as ShowcaseWindow but
 * binding the body and layer directly, without a panel animation.
 */
using Engine.Ui;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Showcase;

/// <summary>A sample window without animation, in the same frame as the animated ones.</summary>
public sealed class ShowcaseStaticWindow : StaticPanel
{
    public static ShowcaseStaticWindow Create(UiNode layer, Transform parent, TypeWindowInMainMenu kind, TypeWindowInMainMenu nextKind, int step, Engine.Mathematics.Color tint)
    {
        var view = ShowcaseWindowBuilder.Build(layer, kind, step, tint);
        var window = new GameObject(kind.ToString(), parent).AddComponent<ShowcaseStaticWindow>();
        window.windowType = kind;
        window.BindRoot(view.Root);
        window.BindWindow(view.Body, view.Layer);
        view.Origin.Text = "No animation";
        // The controller is read at click time, so it may be assigned after Create returns;
        // without one the click does nothing.
        view.Over.Clicked += () => window.controllerPanel?.OpenPopupAndKeepParent(nextKind);
        view.Instead.Clicked += () => window.controllerPanel?.OpenPopupAndCloseParent(nextKind);
        view.Alone.Clicked += () => window.controllerPanel?.OpenPopupAndCloseAllParentBefore(nextKind);
        view.Back.Clicked += window.Close;
        view.CloseAll.Clicked += () => window.controllerPanel?.CloseToNonePopup();
        // Leaves the new window closed, so that it shows only once it is opened.
        window.CloseNotPlayAnimation();
        return window;
    }
}
