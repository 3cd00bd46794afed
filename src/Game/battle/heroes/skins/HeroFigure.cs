using Engine.Animation;
using Engine.Physics;
using Game.App;

namespace Game.Battle.Heroes.Skins;

/// <summary>
/// The hero as menus show it: its own skeleton and skin view, standing and cycling its idles, with a
/// resting body and no controller or hit boxes.
/// </summary>
public static class HeroFigure
{
    private const string RegisteredMarker = "PlayerMainMenu/.figures";

    /// <summary>Puts the six figures at the menu hero paths, over any figure registered there before.</summary>
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (registry.Exists(RegisteredMarker))
        {
            return;
        }
        registry.Register(RegisteredMarker, static () => new object());
        HeroSkeletons.Register(registry);
        for (var id = 0; id < HeroSkeletons.Count; id++)
        {
            var heroId = id;
            registry.RegisterPrefab(HeroTemplates.HeroMainMenuPath(id), go => Build(go, heroId), startActive: false);
        }
    }

    public static void Build(GameObject go, int heroId)
    {
        ArgumentNullException.ThrowIfNull(go);
        var body = go.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        body.BodyType = RigidbodyType2D.Kinematic;
        var capsule = go.AddComponent<CapsuleCollider2D>();
        capsule.Size = new Vector2(0.8f, 2f);
        capsule.Offset = new Vector2(0f, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = HeroSkeletons.PathOf(heroId);
        skeleton.AnimationName = "idle";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 2;
        go.AddComponent<SkinPlayer>().HeroId = heroId;
    }
}
