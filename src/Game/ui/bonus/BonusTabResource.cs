using Engine.Ui;
using Game.App;

namespace Game.Ui.Bonus;

/// <summary>
/// How one bonus tab's content is made under the panel's content area, handed the game the panel shows; registered at
/// <see cref="Folder"/> and the tab's name.
/// </summary>
public sealed class BonusTabResource(Func<UiNode, Transform, GameManager, Behaviour> create)
{
    public const string Folder = "QKPrefabs/QKBonus/";

    public Func<UiNode, Transform, GameManager, Behaviour> Create { get; } = create ?? throw new ArgumentNullException(nameof(create));

    public static string PathOf(QKPBonus.TypeTab tab) => Folder + tab;

    public static void Register(ResourceRegistry registry, QKPBonus.TypeTab tab, Func<UiNode, Transform, GameManager, Behaviour> create)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var resource = new BonusTabResource(create);
        registry.Register(PathOf(tab), () => resource);
    }
}
