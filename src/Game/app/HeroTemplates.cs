using Engine.Rendering;
using Game.Battle.Arena;

namespace Game.App;

/// <summary>
/// The hero object templates at the paths the hero objects read: each of the six heroes' fighting template,
/// the six heroes' menu figures and the indicator over the hero's head.
/// </summary>
public static class HeroTemplates
{
    public const string HeroPathPrefix = "Player/Player";
    public const string HeroMainMenuPathPrefix = "PlayerMainMenu/Player";
    public const string PlayerIndicatorPath = "Player/PlayerIndicator";
    public const string PetSupportPathPrefix = "PetSupport/Pet";

    public const int SwordHeroId = 0;

    public static string HeroPath(int heroId) => HeroPathPrefix + heroId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string HeroMainMenuPath(int heroId) => HeroMainMenuPathPrefix + heroId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string PetSupportPath(int petId) => PetSupportPathPrefix + petId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArenaTemplates.Register(registry);
        Battle.Heroes.Archer.ArcherTemplates.Register(registry);
        Battle.Heroes.Gunner.GunnerTemplates.Register(registry);
        Battle.Heroes.Mage.MageTemplates.Register(registry);
        Battle.Heroes.Hammer.HammerTemplates.Register(registry);
        Battle.Heroes.Warmaniac.WarmaniacTemplates.Register(registry);
        Battle.Heroes.Summoned.FireDragonTemplates.Register(registry);
        Battle.Heroes.Summoned.UltimateFigureTemplates.Register(registry);
        if (!registry.Exists(HeroPath(SwordHeroId)))
        {
            // The same template object, so the arena and the hand-off share one pool of sword heroes.
            var sword = registry.Load<Prefab>(ArenaTemplates.SwordHeroPath)!;
            registry.Register(HeroPath(SwordHeroId), () => sword);
        }
        Battle.Heroes.Skins.HeroFigure.Register(registry);
        registry.TryRegisterPrefab(PlayerIndicatorPath, BuildPlayerIndicator);
    }

    // A small gold arrow over the hero's head, pointing down at it.
    private static void BuildPlayerIndicator(GameObject go)
    {
        // Turned on a child: the pool places the indicator itself with no rotation.
        var child = new GameObject("Arrow", go.Transform);
        child.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        var arrow = child.AddComponent<SpriteRenderer>();
        arrow.Shape = SpriteShape.Triangle;
        arrow.Size = new Vector2(0.42f, 0.3f);
        arrow.Color = new Color(1f, 0.84f, 0.25f);
        arrow.SortingOrder = 5;
    }
}
