using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Resources;
using Engine.Scenes;
using Game.App;

namespace Game.Ui.MainMenu;

/// <summary>
/// How the heroes without a menu object of their own stand on the podium: the shared figure in the
/// second outfit or the first, tinted with a touch of the hero's light, so each hero reads apart.
/// </summary>
public static class MenuHeroLooks
{
    public const int HeroCount = 6;

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        for (var id = 0; id < HeroCount; id++)
        {
            var path = HeroTemplates.HeroMainMenuPath(id);
            if (!registry.Exists(path))
            {
                var heroId = id;
                registry.RegisterPrefab(path, go => Build(go, heroId), startActive: false);
            }
        }
    }

    private static void Build(GameObject go, int heroId)
    {
        var body = go.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        body.BodyType = RigidbodyType2D.Kinematic;
        var capsule = go.AddComponent<CapsuleCollider2D>();
        capsule.Size = new Vector2(0.8f, 2f);
        capsule.Offset = new Vector2(0f, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/humanoid";
        skeleton.AnimationName = "idle";
        skeleton.InitialSkin = heroId % 2 == 1 ? "rogue" : null;
        var renderer = go.AddComponent<SkeletonRenderer>();
        renderer.SortingOrder = 2;
        var (light, _) = PodiumColors.GetColorGlow(heroId);
        renderer.Color = Color.Lerp(Color.White, light, 0.35f);
    }
}
