using Engine.Ui;

namespace Game.Ui.Older.Registry;

/// <summary>An older window without animation: its body and layer are switched on and off at once.</summary>
public abstract class StaticPanel : MainMenuBasePanel
{
    public UiNode panelWindow { get; private set; } = null!;

    public UiNode? layerBg { get; private set; }

    public override bool IsOpened => panelWindow.IsVisibleInTree && GameObject.ActiveInHierarchy;

    /// <summary>Called once by the window's builder, after <see cref="MainMenuBasePanel.BindRoot"/>.</summary>
    public void BindWindow(UiNode window, UiNode? layer = null)
    {
        ArgumentNullException.ThrowIfNull(window);
        panelWindow = window;
        layerBg = layer;
    }

    public override void Open() => OpenPanelOnly();

    public override void Close()
    {
        ClosePanelOnly();
        OpenPanelParent();
    }

    public override void OpenPanelOnly()
    {
        Root.SetAsLastSibling();
        Switch(true);
    }

    public override void ClosePanelOnly() => Switch(false);

    public override void CloseNotPlayAnimation() => Switch(false);

    private void Switch(bool on)
    {
        panelWindow.Visible = on;
        if (layerBg is not null)
        {
            layerBg.Visible = on;
        }
    }
}
