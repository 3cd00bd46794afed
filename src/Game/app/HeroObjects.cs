using Engine.Physics;
using Game.Battle.Heroes.Skins;

namespace Game.App;

/// <summary>
/// Makes the hero's objects from their templates, through the scene's pools. A template that does not
/// exist gives no object.
/// </summary>
public static class HeroObjects
{
    private static readonly Vector3 _indicatorPosition = new(0f, 2.2f, 0f);

    // Off screen to the upper left, from where the pet flies in to its hero.
    private static readonly Vector3 _petPosition = new(-15f, 7f, 0f);

    /// <summary>A plain copy of the template, outside any pool.</summary>
    public static GameObject InstanceObject(Prefab template)
    {
        ArgumentNullException.ThrowIfNull(template);
        return template.Instantiate();
    }

    /// <summary>The hero's fighting object at the origin, inactive, with a dynamic body.</summary>
    public static GameObject? InstanceHero(int heroId) => Dressed(SpawnHero(HeroTemplates.HeroPath(heroId)), heroId);

    /// <summary>The hero as the main menu shows it, inactive, with a dynamic body.</summary>
    public static GameObject? InstanceHeroMainMenu(int heroId)
    {
        HeroFigure.Register(Resources.Registry);
        return Dressed(SpawnHero(HeroTemplates.HeroMainMenuPath(heroId)), heroId);
    }

    /// <summary>The marker over the player's hero, active.</summary>
    public static GameObject? InstancePlayerIndicator() =>
        Template(HeroTemplates.PlayerIndicatorPath) is { } template ? Spawn(template, _indicatorPosition) : null;

    /// <summary>The support pet, active.</summary>
    public static GameObject? InstancePetSupport(int petId) =>
        Template(HeroTemplates.PetSupportPath(petId)) is { } template ? Spawn(template, _petPosition) : null;

    private static GameObject? SpawnHero(string path)
    {
        if (Template(path) is not { } template)
        {
            return null;
        }
        var hero = Spawn(template, Vector3.Zero);
        hero.SetActive(false);
        if (hero.GetComponent<Rigidbody2D>() is { } body)
        {
            body.BodyType = RigidbodyType2D.Dynamic;
        }
        return hero;
    }

    // The selected hero wears its saved gear and costume; any other hero its plain gear.
    private static GameObject? Dressed(GameObject? hero, int heroId)
    {
        if (hero?.GetComponent<SkinPlayer>() is not { } skin)
        {
            return hero;
        }
        if (GameManager.Instance is { currentDataPlayer: { } record } game && game.selectedHeroId == heroId)
        {
            skin.Dress(heroId, SkinPlayer.LookOfLevel(record.itemArmor.level), SkinPlayer.LookOfLevel(record.itemWeapon.level), record.activeSkinId);
        }
        else
        {
            skin.Dress(heroId, 0, 0, -1);
        }
        return hero;
    }

    private static Prefab? Template(string path)
    {
        HeroTemplates.Register(Resources.Registry);
        return Resources.LoadPrefab(path);
    }

    private static GameObject Spawn(Prefab template, Vector3 position) => SmartPool.Instance.Spawn(template, position, Vector3.Zero);
}
