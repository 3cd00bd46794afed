using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Raid;

/// <summary>The older raid popup: a plain window with nothing of its own to do.</summary>
public sealed class ControlUIRaid : AnimatorPanel
{
    public void Bind(ControlUIRaidView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.PopupRaid;
        BindRoot(view.Root);
        BindPanel(view.Panel);
        view.Close.Clicked += Close;
    }
}

/// <summary>The widgets of the raid popup.</summary>
public sealed record ControlUIRaidView(Engine.Ui.UiNode Root, UIAniamtionOnOff Panel, Engine.Ui.Widgets.Button Close);
