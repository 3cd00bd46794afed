using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Modes;

namespace Game.Battle.Spawners;

/// <summary>
/// One place on a map where enemies come in: its spawn points, its fight area's gates, and the placement of
/// an enemy by its spawn kind. The latest spawner to start is the current one.
/// </summary>
public class ManagerSpawnEnemyBase : Behaviour
{
    public Vector3 posSpawnEnemyLeft;
    public Vector3 posSpawnEnemyRight;
    public Vector3 posGateLeft;
    public Vector3 posGateRight;
    public List<Vector3> listSpawnGround = [];
    public float rangePadding = 10f;

    /// <summary>The trap dropped while the spawn point runs, or none.</summary>
    public Prefab? objTrap;

    /// <summary>Depth of a dropped trap until it shows itself.</summary>
    public float zTrap = -100f;
    public float timeSpawnTrap = 20f;

    /// <summary>The turns of this spawn point, handed over by the battle manager.</summary>
    public SpawnPointEnemy? listTurnEnemy;

    /// <summary>The side of the next two-sided placement; flips after each, starting on the right.</summary>
    public bool spawnLeft;

    // The points above as scene nodes, made when a special boss is first aimed at one.
    private Transform? _spawnLeftMark;
    private Transform? _spawnRightMark;
    private Transform? _gateLeftMark;
    private Transform? _gateRightMark;
    public bool isFinish;
    public Vector3 dump_vec;

    public static ManagerSpawnEnemyBase? controls
    {
        get
        {
            if (Engine.Hosting.GameHost.Current is null)
            {
                return null;
            }
            var current = Modes.Battle.Current?.Spawner;
            return EngineObject.IsEmpty(current) ? null : current;
        }
        set => Modes.Battle.OfRunningScene().Spawner = value;
    }

    protected override void Awake() => controls = this;

    /// <summary>Creates, sets up and places one enemy.</summary>
    public virtual EnemyController SpawnEnemy(DataEnemyInfo enemyInfo)
    {
        ArgumentNullException.ThrowIfNull(enemyInfo);
        var mode = ManagerModeBase.Instance ?? throw new InvalidOperationException("A spawner needs a battle manager.");
        var enemy = mode.SpawnEnemy(enemyInfo, dump_vec);
        if (enemy.isBoss)
        {
            SoundManager.bgmAudio = SoundManager.bgmAudioBoss;
            SoundManager.Instance?.PlayAudioBGM();
        }
        SetPosition(enemy);
        return enemy;
    }

    /// <summary>
    /// Places an enemy by its own spawn kind; the sided kinds alternate, the others leave the side alone. A special
    /// boss, which was not aimed at the hero, is aimed across the fight area instead.
    /// </summary>
    public virtual void SetPosition(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        var special = enemy.isBoss && enemy.isSpecial;
        var position = enemy.Transform.Position;
        switch (enemy.typeSpawn)
        {
            case TypeSpawnEnemy.LEFT_RIGHT:
                position = spawnLeft ? posSpawnEnemyLeft : posSpawnEnemyRight;
                if (special)
                {
                    enemy.targetTransform = spawnLeft ? Mark(ref _spawnRightMark, "PosSpawnEnemyRight", posSpawnEnemyRight) : Mark(ref _spawnLeftMark, "PosSpawnEnemyLeft", posSpawnEnemyLeft);
                }
                spawnLeft = !spawnLeft;
                break;
            case TypeSpawnEnemy.BOTTOM:
                position = new Vector3(RandNumber.Random(posSpawnEnemyLeft.X + rangePadding, posSpawnEnemyRight.X - rangePadding), posSpawnEnemyRight.Y, 0f);
                if (spawnLeft)
                {
                    enemy.FlipCharacterAsDefault();
                }
                else
                {
                    enemy.FlipEnemy();
                }
                if (special)
                {
                    enemy.targetTransform = spawnLeft ? GateRightMark() : GateLeftMark();
                }
                spawnLeft = !spawnLeft;
                break;
            case TypeSpawnEnemy.GROUND when listSpawnGround.Count > 0:
                position = listSpawnGround[RandNumber.Random(0, listSpawnGround.Count)];
                break;
            case TypeSpawnEnemy.GATE:
                position = spawnLeft ? posGateLeft : posGateRight;
                if (special)
                {
                    enemy.targetTransform = spawnLeft ? GateRightMark() : GateLeftMark();
                }
                spawnLeft = !spawnLeft;
                break;
            case TypeSpawnEnemy.POSPLAYER when ManagerModeBase.Instance?.mController is { } hero:
                position = new Vector3(hero.positionX, posSpawnEnemyRight.Y, 0f);
                if (special && hero.transformPosAnim is { } anchor)
                {
                    enemy.targetTransform = anchor;
                }
                break;
            default:
                break;
        }
        // Depth is the draw order here; the game's bodies keep the plane of the map.
        enemy.Transform.Position = position with { Z = 0f };
        dump_vec = enemy.Transform.Position;
    }

    private Transform GateLeftMark() => Mark(ref _gateLeftMark, "PosGateLeft", posGateLeft);

    private Transform GateRightMark() => Mark(ref _gateRightMark, "PosGateRight", posGateRight);

    // Moved to the point each time: a spawner's points may be set after it is made.
    private Transform Mark(ref Transform? mark, string name, Vector3 at)
    {
        mark ??= new GameObject(name, Transform).Transform;
        mark.Position = at;
        return mark;
    }
}
