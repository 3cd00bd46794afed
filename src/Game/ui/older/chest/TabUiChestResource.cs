using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;

namespace Game.Ui.Older.Chest;

/// <summary>How the chest tab's content is made under the accessories window's content area; registered at <see cref="Path"/>.</summary>
public sealed class TabUiChestResource(Func<UiNode, Transform, TabUiChest> create)
{
    public const string Path = "UI/Accessories/Chest";

    public Func<UiNode, Transform, TabUiChest> Create { get; } = create ?? throw new ArgumentNullException(nameof(create));

    public static void Register(ResourceRegistry registry, Func<UiNode, Transform, TabUiChest> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new TabUiChestResource(create);
        registry.Register(Path, () => resource);
    }
}
