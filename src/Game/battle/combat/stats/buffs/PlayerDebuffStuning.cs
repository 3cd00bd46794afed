using Game.Battle.Ai.Autoplay;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>
/// While set, the hero's moves are reversed, its own and the autoplay's. It leaves the combatant's own stun
/// alone. A harp trap switches it without a timer: <see cref="Add"/> on touch, <see cref="Remove"/> when no
/// trap is left.
/// </summary>
public sealed class PlayerDebuffStuning : BuffStuning
{
    public override void Add(float x)
    {
        var hero = BuffHero.Of(this);
        effect.Play(hero, new Vector3(0f, 2f, 0f));
        isEffecting = true;
        AutoPlayerController.Of(hero).IsMoveReversed = true;
    }

    public override void Remove() => ClearEffect();

    public override void ClearEffect()
    {
        StopRun();
        isEffecting = false;
        effect.Disable();
        AutoPlayerController.Of(BuffHero.Of(this)).IsMoveReversed = false;
    }

    protected override float Amount() => 0f;
}
