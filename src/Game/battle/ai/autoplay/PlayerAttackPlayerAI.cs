using Game.Battle.Ai.Graph;
using Game.Battle.Combat;

namespace Game.Battle.Ai.Autoplay;

/// <summary>The hero brain against another hero: it searches only when its target is lost, and may idle a while.</summary>
public class PlayerAttackPlayerAI : PlayerAI
{
    public IdleData idleData;

    public PlayerAttackPlayerAI(PlayerController hero) : base(hero)
    {
        if (GetAI(hero) is { } start)
        {
            stateController = new AIStateController(this, start);
        }
    }

    public bool IsIdling => idleData.isIdling;

    /// <summary>The target faces away from my hero, standing on the side it faces.</summary>
    public bool IsBackEnemy => eController is { } e && ShowsBack(e, Hero);

    /// <summary>One of the hero's duel start states, drawn at random; none when the hero has no graph.</summary>
    public static AIState? GetAI(PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return HeroGraphs.For(hero.id) is { startStatePVPs: { Length: > 0 } starts } ? starts[RandNumber.Random(0, starts.Length)] : null;
    }

    public static bool ShowsBack(BaseCharacterController who, BaseCharacterController other)
    {
        ArgumentNullException.ThrowIfNull(who);
        ArgumentNullException.ThrowIfNull(other);
        var x = who.Transform.Position.X;
        var otherX = other.Transform.Position.X;
        return (!who.flipChar && x > otherX) || (who.flipChar && x < otherX);
    }

    public void SetIdle(float seconds) => idleData = new IdleData(true, seconds);

    public override void EnableAI()
    {
    }

    public override void MoveToPosition(float x)
    {
        if (CanDash && !IsIdling)
        {
            LookToPosition(x);
            Dash();
            return;
        }
        RunToPosition(x);
    }

    public override void UpdateAI(float deltaTime)
    {
        if (IsMute)
        {
            return;
        }
        if (NeedFindEnemy)
        {
            FindEnemy();
            return;
        }
        UpdateRuning();
        UpdateJumping();
        if (!IsIdling)
        {
            stateController?.UpdateAI();
            return;
        }
        if (HasBonusItem)
        {
            EatBonus();
        }
        idleData.time -= deltaTime;
        if (idleData.time <= 0f)
        {
            idleData.isIdling = false;
        }
    }

    /// <summary>Whether the brain waits, and for how many seconds more.</summary>
    public record struct IdleData(bool isIdling, float time);
}
