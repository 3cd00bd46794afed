/*
 * Builds the battle demo from code: a camera that can shake, a wide ground, and a hero with body,
 * collider, skeleton, sparks and fighter script. Register makes it loadable by name, or a caller
 * can pass Build to its own scene start. After that ShowcaseFighter drives the hero, using the
 * animator, body and sparks set up here.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Cameras;
using Engine.Effects;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Tests.Showcase;

/// <summary>
/// The battle layers together: a skeleton runs, jumps and attacks over a physics ground; each hit
/// bursts sparks from the weapon tip and shakes the camera. Buildable by name to look at it.
/// </summary>
public static class BattleShowcaseScene
{
    public const string Name = "BattleShowcase";

    public static void Register() => SceneLoader.Register(Name, _ => Build());

    public static void Build()
    {
        var camera = new GameObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 0.5f, 0f);
        camera.AddComponent<Camera2D>().Background = new Color(0.16f, 0.2f, 0.3f);
        camera.AddComponent<CameraShake2D>();

        var ground = new GameObject("Ground") { Tag = "ground" };
        ground.Transform.Position = new Vector3(0f, -3.5f, 0f);
        var groundSprite = ground.AddComponent<SpriteRenderer>();
        groundSprite.Size = new Vector2(30f, 1f);
        groundSprite.Color = new Color(0.3f, 0.5f, 0.28f);
        // The same size as the sprite, so what is drawn is what is solid. Centred at -3.5 and 1
        // high, its top lies at -3.
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(30f, 1f);

        var hero = new GameObject("Hero");
        hero.Transform.Position = new Vector3(-4f, -1.5f, 0f);
        // Switched off while it is put together, because adding a component to an active object
        // wakes it at once, and the animator would wake before its skeleton path is set.
        hero.SetActive(false);
        var body = hero.AddComponent<Rigidbody2D>();
        body.FreezeRotation = true;
        var capsule = hero.AddComponent<CapsuleCollider2D>();
        capsule.Size = new Vector2(0.8f, 2f);
        capsule.Offset = new Vector2(0f, 1f); // the skeleton's origin is at its feet
        var animator = hero.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = "skeletons/humanoid";
        animator.AnimationName = "run";
        hero.AddComponent<SkeletonRenderer>();

        var sparks = new GameObject("Sparks", hero.Transform).AddComponent<ParticleEmitter>();
        // Keeps the emitter quiet until the fighter restarts it on a hit.
        sparks.PlayOnEnable = false;
        sparks.BurstCount = 24;
        sparks.LifetimeMin = 0.25f;
        sparks.LifetimeMax = 0.5f;
        sparks.SpeedMin = 2f;
        sparks.SpeedMax = 5f;
        sparks.Gravity = new Vector2(0f, -6f);
        sparks.StartSize = 0.14f;
        sparks.EndSize = 0.02f;
        sparks.StartColor = new Color(1f, 0.9f, 0.4f);
        sparks.EndColor = new Color(1f, 0.3f, 0.1f, 0f);
        sparks.Seed = 3;
        sparks.SortingOrder = 10;

        hero.AddComponent<ShowcaseFighter>();
        // The components wake here, with the sparks child already in place for the fighter to
        // find.
        hero.SetActive(true);
    }
}
