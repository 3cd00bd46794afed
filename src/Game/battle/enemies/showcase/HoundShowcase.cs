using Engine.Physics;
using Engine.Rendering;
using Game.Battle.Arena;
using Game.Save;

namespace Game.Battle.Enemies;

/// <summary>
/// Stages two beam hounds round a hero who stands still: the right one breathes into a stone pillar and
/// its beam stops there with an impact, the left one has a free line and its beam reaches full length.
/// </summary>
public sealed class HoundShowcase : Behaviour
{
    public const string SceneName = "BattleArenaHound";

    private const float PillarX = 2.6f;

    // Low enough that the beam leaves the mouth at the hero's chest, so the straight beam reads as aimed.
    private const float HoverHeight = TestArenaScene.GroundTop - 1.2f;

    private ManagerTestMode _mode = null!;

    public static void Build(Scene scene)
    {
        TestArenaScene.Build(scene);
        GameObject.Find("BattleManager")!.AddComponent<HoundShowcase>();
    }

    protected override void Start()
    {
        _mode = GetComponent<ManagerTestMode>()!;
        _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-1f, TestArenaScene.GroundTop, 0f));
        Modes.ManagerStateCamera.Instance?.SetTarget(new Vector3(0f, 0.4f, 0f));
        Pillar();
        Release(6.5f);
        Release(-9.2f);
    }

    private static void Pillar()
    {
        var pillar = new GameObject("Pillar") { Tag = "Block", Layer = Maps.MapLayers.Block };
        pillar.Transform.Position = new Vector3(PillarX, TestArenaScene.GroundTop + 1.5f, 0f);
        var stone = pillar.AddComponent<SpriteRenderer>();
        stone.Shape = SpriteShape.RoundedRect;
        stone.Size = new Vector2(0.8f, 3f);
        stone.Color = new Color(0.52f, 0.5f, 0.47f);
        pillar.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 3f);
    }

    private void Release(float x)
    {
        var enemy = _mode.SpawnEnemy(new DataEnemyInfo(4, 0, false, 0, 0, 0f), new Vector3(x, HoverHeight, 0f));
        enemy.flyHeight = HoverHeight;
        // Breathing from where it hovers: the band takes in the whole arena.
        enemy.list_a_attack = [Steps.Pattern(0f, 99f, Steps.Attack(0f, 99f), Steps.Wait(1.5f))];
        enemy.list_a_attack2 = enemy.list_a_attack;
        HoundBeamParts.Fit(enemy, HoundBeamParts.StopMask);
    }
}
