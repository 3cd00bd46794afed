using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Ai.Autoplay;

/// <summary>
/// A classic autoplay brain: it keeps a target among the battle's combatants and turns its hero; what it
/// does each frame comes from its subclasses and the state graph.
/// </summary>
public abstract class AIBase
{
    public PlayerController? mController;
    public BaseCharacterController? eController;

    /// <summary>The candidates: none at first, the battle's live list from the first search on.</summary>
    public IReadOnlyList<BaseCharacterController> listEnemies = [];
    public bool nonEnemy;

    /// <summary>World x of the camera's left gate, shared by every brain; the live camera's until a gate update writes it.</summary>
    public static float leftBox
    {
        get => Gates.Left;
        set => Gates.Left = value;
    }

    /// <summary>World x of the camera's right gate, shared by every brain; the live camera's until a gate update writes it.</summary>
    public static float rightBox
    {
        get => Gates.Right;
        set => Gates.Right = value;
    }

    public static float MiddleBox => (leftBox + rightBox) * 0.5f;

    public abstract bool NeedFindEnemy { get; }

    public abstract void EnableAI();

    public abstract void UpdateAI(float deltaTime);

    public abstract void MoveToEnemy();

    public abstract void RunToEnemy();

    public abstract void MoveFarEnemy();

    public float GetDistance(float x) => MathF.Abs(mController!.Transform.Position.X - x);

    public float GetDistanceVertical(float y) => MathF.Abs(mController!.Transform.Position.Y - y);

    public static bool CheckEnemyOutOfGate(BaseCharacterController character)
    {
        ArgumentNullException.ThrowIfNull(character);
        return IsOutOfGate(character.Transform.Position.X);
    }

    public bool IsEnemyOutOfGate => eController is { } e && CheckEnemyOutOfGate(e);

    /// <summary>Every living candidate is outside the gates; true for none.</summary>
    public bool IsAllEnemyOutOfGate
    {
        get
        {
            foreach (var candidate in listEnemies)
            {
                if (candidate is { isDead: false } && !CheckEnemyOutOfGate(candidate))
                {
                    return false;
                }
            }
            return true;
        }
    }

    public bool HitBoxLeft => mController!.Transform.Position.X - leftBox < 2f;

    public bool HitBoxRight => rightBox - mController!.Transform.Position.X < 2f;

    public bool HitBox => HitBoxLeft || HitBoxRight;

    /// <summary>
    /// The nearest hurtable candidate inside the gates beyond the inner range; failing that the first that is
    /// not a special boss, whatever its state; failing that none.
    /// </summary>
    public void FindEnemy()
    {
        if (listEnemies.Count == 0 && ManagerModeBase.Instance is { } mode)
        {
            listEnemies = mController is { isEnemy: true } ? mode.listPlayers : mode.listEnemies;
        }
        eController = null;
        nonEnemy = false;
        var list = listEnemies;
        if (list.Count == 0 || mController is not { } hero)
        {
            nonEnemy = true;
            return;
        }
        var best = float.MaxValue;
        foreach (var candidate in list)
        {
            if (candidate is null || candidate.isDead || !candidate.CanHurt)
            {
                continue;
            }
            var d = GetDistance(candidate.Transform.Position.X);
            if (d < best && !CheckEnemyOutOfGate(candidate) && d > hero.innerRangeAttack)
            {
                eController = candidate;
                best = d;
            }
        }
        if (eController is null)
        {
            foreach (var candidate in list)
            {
                if (candidate is null)
                {
                    break;
                }
                if (candidate is not Combat.EnemyController { isBoss: true, isSpecial: true })
                {
                    eController = candidate;
                    break;
                }
            }
        }
        nonEnemy = eController is null;
    }

    /// <summary>Faces the point, except while landing a jump attack.</summary>
    public void LookToPosition(float x)
    {
        var hero = mController!;
        if (hero.isJumpAttackLand)
        {
            return;
        }
        var d = hero.Transform.Position.X - x;
        if (d < -0.05f)
        {
            hero.FlipPlayer(false);
        }
        else if (d > 0.05f)
        {
            hero.FlipPlayer(true);
        }
    }

    public void LookFarPosition(float x)
    {
        var hero = mController!;
        if (hero.isJumpAttackLand)
        {
            return;
        }
        var d = hero.Transform.Position.X - x;
        if (d < -0.05f)
        {
            hero.FlipPlayer(true);
        }
        else if (d > 0.05f)
        {
            hero.FlipPlayer(false);
        }
    }

    public void LookToEnemy()
    {
        if (eController is { } e)
        {
            LookToPosition(e.Transform.Position.X);
        }
    }

    public void LookFarEnemy()
    {
        if (eController is { } e)
        {
            LookFarPosition(e.Transform.Position.X);
        }
    }

    public void LookToLeftGate() => LookToPosition(leftBox);

    public void LookToRightGate() => LookToPosition(rightBox);

    private static bool IsOutOfGate(float x) => ManagerStateCamera.Instance is { } camera && camera.IsOutOfGate(x) != 0;

    private static BotGates Gates => Modes.Battle.OfRunningScene().AutoplayGates;
}
