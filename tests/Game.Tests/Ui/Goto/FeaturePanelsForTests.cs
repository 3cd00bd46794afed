/*
 * Puts lightweight panels into a resource registry under the class names the router looks for.
 * RegisterAll gives the registry Make as the factory for each type, and Make builds the UI root
 * and the panel component once it is called with a layer and a parent. A test then reads Tabs to
 * see which parts the router asked for, in call order.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Tests.Ui.Goto;

/// <summary>Stand-ins named as the feature panels, so the router finds them; each remembers the part it was opened on.</summary>
internal static class FeaturePanelsForTests
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        QKPanelResource.Register(registry, Make<QKPShop>);
        QKPanelResource.Register(registry, Make<QKPQuest>);
        QKPanelResource.Register(registry, Make<QKPVip>);
        QKPanelResource.Register(registry, Make<QKPanelInventory>);
        QKPanelResource.Register(registry, Make<QKPSelectMap>);
    }

    private static T Make<T>(UiNode layer, Transform parent) where T : TabbedPanel, new()
    {
        var root = layer.AddNode(typeof(T).Name);
        root.AddPanel("Frame", Anchor.Center, size: new Vector2(400f, 300f));
        var panel = new GameObject(typeof(T).Name, parent).AddComponent<T>();
        panel.BindRoot(root);
        return panel;
    }

    internal abstract class TabbedPanel : QKBasePanel, IGotoTab
    {
        /// <summary>
        /// Grows by one entry per GotoTab call, so an empty list means the panel was opened on no
        /// particular part.
        /// </summary>
        public List<int> Tabs { get; } = [];

        public void GotoTab(int index) => Tabs.Add(index);
    }

    internal sealed class QKPShop : TabbedPanel;

    internal sealed class QKPQuest : TabbedPanel;

    internal sealed class QKPVip : TabbedPanel;

    internal sealed class QKPanelInventory : TabbedPanel;

    internal sealed class QKPSelectMap : TabbedPanel;
}
