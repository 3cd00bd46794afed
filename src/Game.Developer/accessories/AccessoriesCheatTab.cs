using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Ui.Older.Accessories;

namespace Game.Developer.Accessories;

/// <summary>The older accessories window's test tab of a test build: the eight item pickers and the fill buttons.</summary>
public static class AccessoriesCheatTab
{
    public static void Register(ResourceRegistry registry) => AccessoriesContentResource.Register(registry, AccessoriesTab.Cheat, static (parent, owner, _) => Create(parent, owner));

    public static AccessoriesContent Create(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var holder = new GameObject(nameof(CheatAccessory), owner);
        holder.SetActive(false);
        var root = parent.AddNode("Cheat", Anchor.Stretch);
        var tools = CheatAccessoryScene.AddRows(holder, root, 4f, step: 58f);
        return new AccessoriesContent(tools, root);
    }
}
