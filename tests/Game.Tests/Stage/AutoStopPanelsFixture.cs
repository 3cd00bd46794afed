using System.Numerics;
using Engine.Scenes;
using Engine.Ui;
using Game.Stage;
using Game.Tests.Ui.Panels;
using Game.Ui.Framework.Panels;

namespace Game.Tests.Stage;

/// <summary>The panel stack with stand-ins for the auto-play result, auto-play shop and stamina panels.</summary>
internal sealed class AutoStopPanelsFixture : IDisposable
{
    public AutoStopPanelsFixture(string userData, bool withShops = true)
    {
        Stack = new PanelStackGame(userData);
        var registry = Stack.Game.Host.Resources;
        QKPanelResource.Register(registry, Make<AutoResult>);
        QKPanelResource.Register(registry, Make<AutoShop>);
        QKPanelResource.Register(registry, Make<Stamina>);
        var panels = AutoStopPanels.Current;
        panels.Register<AutoResult>(AutoStopPanel.AutoResult);
        // When this is false the panels can still be made; only the link from kind to panel type
        // is absent.
        if (withShops)
        {
            panels.Register<AutoShop>(AutoStopPanel.AutoSystemShop);
            panels.Register<Stamina>(AutoStopPanel.PopupStamina);
        }
    }

    public PanelStackGame Stack { get; }

    public static QKPPopup Popup => QKPanel.Get<QKPPopup>();

    public static bool IsOn(QKBasePanel panel) => PanelStackGame.IsOn(panel);

    /// <summary>Clicks the visible popup button with this label and lets the animations end.</summary>
    public void Click(string label)
    {
        // Single throws unless exactly one visible button carries the label, so a missing or
        // doubled button fails here. The tap is aimed at the button's centre and so goes through
        // the game's input.
        var button = Popup.buttons.Single(b => b.button.Visible && b.button.Label!.Text == label).button;
        Stack.Game.Tap(button.WorldRect.Center);
        Stack.Settle();
    }

    public void Dispose() => Stack.Dispose();

    /// <summary>
    /// Makes the node tree and the component separately, then binds them, so the panel has a root
    /// to work on before it is handed back.
    /// </summary>
    private static T Make<T>(UiNode layer, Transform parent) where T : RecordingPanel, new()
    {
        var root = layer.AddNode(typeof(T).Name);
        root.AddPanel("Frame", Anchor.Center, size: new Vector2(300f, 200f));
        var panel = new GameObject(typeof(T).Name, parent).AddComponent<T>();
        panel.BindRoot(root);
        return panel;
    }

    internal abstract class RecordingPanel : QKBasePanel, IClosingCallbackPanel
    {
        private Action? _onClose;

        /// <summary>
        /// Null until the first opening, which keeps a panel that was never opened apart from one
        /// opened with false.
        /// </summary>
        public bool? OpenedKeepingParent { get; private set; }

        public bool HadCloseCallback { get; private set; }

        public override void Open(bool isKeepParent = false)
        {
            OpenedKeepingParent = isKeepParent;
            base.Open(isKeepParent);
        }

        /// <summary>
        /// Stores the callback before delegating to the other overload, so it is already in place
        /// while the panel opens.
        /// </summary>
        public void Open(bool isKeepParent, Action onClose)
        {
            _onClose = onClose;
            HadCloseCallback = true;
            Open(isKeepParent);
        }

        protected override void OnClose()
        {
            // The field is cleared before the callback runs, so closing again cannot invoke it
            // twice, and a callback set during the call is not wiped out.
            var onClose = _onClose;
            _onClose = null;
            onClose?.Invoke();
        }
    }

    internal sealed class AutoResult : RecordingPanel;

    internal sealed class AutoShop : RecordingPanel;

    internal sealed class Stamina : RecordingPanel;
}
