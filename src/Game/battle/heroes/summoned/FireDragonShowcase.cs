/*
 * Build adds this behaviour to the arena's BattleManager object, where Start uses the
 * ManagerTestMode to set up the hero and three dummies, and Update then spawns a dragon whenever
 * none is active.
 */
using Engine.Timing;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Heroes.Archer;

namespace Game.Battle.Heroes.Summoned;

/// <summary>Stages the fire dragon beside a hero in the arena, called again each time it folds away, breathing on dummies.</summary>
public sealed class FireDragonShowcase : Behaviour
{
    public const string SceneName = "FireDragonShowcase";

    private PlayerController _hero = null!;
    private GameObject? _dragon;

    public static void Build(Scene scene)
    {
        // The arena comes first, because the lookup below expects its BattleManager to exist.
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<FireDragonShowcase>();
    }

    protected override void Start()
    {
        var mode = GetComponent<ManagerTestMode>()!;
        _hero = ShooterShowcase.SetUpHero(mode, 1, new Vector3(-5f, TestArenaScene.GroundTop, 0f));
        foreach (var x in (ReadOnlySpan<float>)[1f, 3f, 5f])
        {
            mode.SpawnDummy(60, x);
        }
    }

    protected override void Update()
    {
        // The reference outlives the dragon's folding away; its object turning inactive is what
        // lets the next spawn through.
        if (!_hero.isControl || (_dragon is not null && _dragon.ActiveSelf) || Time.Elapsed < 0.5f)
        {
            return;
        }
        _hero.attackMagic = 50f;
        _dragon = SmartPool.Instance.Spawn(Resources.LoadPrefab(FireDragonTemplates.DragonPath)!, _hero.Transform.Position + new Vector3(-2.5f, 0f, 0f), Vector3.Zero);
        var host = _dragon.GetComponent<Skills.SkillObjectController>()!;
        // Set before RunEvent, so the event starts with this hero as its controller.
        host.characterController = _hero;
        host.RunEvent();
    }
}
