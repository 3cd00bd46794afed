using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Save;
using TestSupport;

namespace Game.Tests.Battle;

/// <summary>The battle arena running headless at 50 frames a second, with the game's templates and design data.</summary>
public sealed class ArenaGame : IDisposable
{
    public const float FrameDelta = 0.02f;

    public ArenaGame(int seed = HeadlessGame.DefaultSeed)
    {
        Game = HeadlessGame.Start(frameDelta: FrameDelta, seed: seed);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        Game.RunFrames(1);
        Mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
    }

    public HeadlessGame Game { get; }

    public ManagerTestMode Mode { get; }

    /// <summary>The sword hero at a level, in control once its entrance is over.</summary>
    public PlayerController Hero(int level = 4, float x = -6f)
    {
        var hero = Mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = level, n = "Sword" }, new Vector3(x, TestArenaScene.GroundTop, 0f));
        Game.RunUntil(() => hero.isControl, 60, "the hero's entrance to end");
        return hero;
    }

    public TrainingDummy Dummy(int level = 0, float x = 2f) => Mode.SpawnDummy(level, x);

    /// <summary>A hit box owned by <paramref name="owner"/> that shows over <paramref name="at"/> and gives its hit.</summary>
    public static DamageController HitBoxOver(BaseCharacterController owner, BaseCharacterController at, string tag, TypeCharacter kind)
    {
        var box = new GameObject("TestHitBox") { Tag = tag };
        box.SetActive(false);
        box.Transform.Position = at.Transform.Position + new Vector3(0f, 1f, 0f);
        box.AddComponent<BoxCollider2D>().IsTrigger = true;
        var damage = box.AddComponent<DamageController>();
        damage.characterController = owner;
        damage.typePlayer = (int)kind;
        return damage;
    }

    /// <summary>Shows the box for a few physics steps, then hides it again.</summary>
    public void Strike(DamageController box)
    {
        box.GameObject.SetActive(true);
        Game.RunFrames(3);
        box.GameObject.SetActive(false);
        Game.RunFrames(1);
    }

    public void RunSeconds(float seconds) => Game.RunFrames((int)MathF.Round(seconds / FrameDelta));

    public void Dispose() => Game.Dispose();
}
