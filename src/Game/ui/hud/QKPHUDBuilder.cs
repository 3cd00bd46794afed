using Engine.Ui;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud;

/// <summary>The HUD panel has nothing to draw: the HUD itself sits on its own canvas.</summary>
public static class QKPHUDBuilder
{
    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPHUD Create(UiNode layer, Transform parent, App.GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPHUD), parent).AddComponent<QKPHUD>();
        var root = layer.AddNode(nameof(QKPHUD));
        root.AddNode("Content");
        panel.BindRoot(root);
        panel.Bind(game);
        return panel;
    }
}
