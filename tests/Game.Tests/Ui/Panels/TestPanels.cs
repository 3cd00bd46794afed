/*
 * Supplies panels for the tests to open on the stack. RegisterAll gives the registry a maker for
 * each panel type the stack may build; the maker adds a root node with its frames to the layer,
 * creates a game object under the parent, and binds the panel component to that root. The shared
 * base class counts refocus calls so that a test can see when a panel comes back to the front.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Framework.Panels;

namespace Game.Tests.Ui.Panels;

/// <summary>Small panel types for the stack's tests: one framed child each unless said otherwise.</summary>
internal static class TestPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        QKPanelResource.Register(registry, Make<Home>);
        QKPanelResource.Register(registry, Make<PanelA>);
        QKPanelResource.Register(registry, Make<PanelB>);
        QKPanelResource.Register(registry, Make<Stubborn>);
        QKPanelResource.Register(registry, Make<OwnBackKey>);
        // The lambda is needed because Wide asks for two frames, and the two-argument Make passes
        // one.
        QKPanelResource.Register(registry, (layer, parent) => Make<Wide>(layer, parent, children: 2));
    }

    private static T Make<T>(UiNode layer, Transform parent) where T : CountingPanel, new() => Make<T>(layer, parent, children: 1);

    private static T Make<T>(UiNode layer, Transform parent, int children) where T : CountingPanel, new()
    {
        var root = layer.AddNode(typeof(T).Name);
        for (var i = 0; i < children; i++)
        {
            root.AddPanel("Frame" + i, Anchor.Center, size: new Vector2(400f, 300f));
        }
        var panel = new GameObject(typeof(T).Name, parent).AddComponent<T>();
        panel.BindRoot(root);
        return panel;
    }

    internal abstract class CountingPanel : QKBasePanel
    {
        public int Refocused { get; private set; }

        /// <summary>
        /// Child 0 exists for every registered type, since each maker adds at least one frame; for
        /// Wide it is the first of two.
        /// </summary>
        public UiNode Frame => Root.GetChild(0);

        protected override void OnRefocus() => Refocused++;
    }

    internal sealed class Home : CountingPanel;

    internal sealed class PanelA : CountingPanel;

    internal sealed class PanelB : CountingPanel;

    internal sealed class Wide : CountingPanel;

    internal sealed class Stubborn : CountingPanel
    {
        /// <summary>
        /// The getter answers false whatever was set: an assignment reaches the base property but
        /// cannot make this panel closable.
        /// </summary>
        public override bool CanClose { get => false; set => base.CanClose = value; }
    }

    internal sealed class OwnBackKey : CountingPanel
    {
        public int Escapes { get; private set; }

        /// <summary>
        /// The base method is not called, so a back key press is counted here and the base handling
        /// does not run.
        /// </summary>
        public override void EscapeClick() => Escapes++;
    }

    /// <summary>A type with no resource.</summary>
    internal sealed class Missing : CountingPanel;
}
