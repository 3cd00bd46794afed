using System.Collections;
using Engine.Routines;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>
/// Heals the hero 30 % at once, then takes up to eight ticks of 5 % of its maximum health, one a second, the
/// first a second after the heal. Ticks stop at 5 % or less, and never leave the hero at 0.
/// </summary>
public sealed class PlayerBuffPoison : BuffPoison
{
    public const float Heal = 0.3f;
    public const float TickShare = 0.05f;
    public const int Ticks = 8;

    private RoutineHandle? _ticks;

    public bool IsTicking => _ticks is { IsDone: false };

    public override void Add(float x)
    {
        var hero = BuffHero.Of(this);
        effect.Play(hero, new Vector3(0f, 1f, 0f));
        isEffecting = true;
        hero.stat?.AddPercentHealth(x, hero.PosShowLostHp);
    }

    public override void Remove()
    {
        StopTicks();
        _ticks = StartRoutine(Tick());
    }

    public override void ClearEffect()
    {
        StopRun();
        StopTicks();
        isEffecting = false;
        effect.Disable();
    }

    protected override float Amount() => Heal;

    // Time and strength are fixed: the heal, then one second before the ticks begin.
    protected override IEnumerator AddEffect()
    {
        Add(Amount());
        yield return new WaitForSeconds(1f);
        addEffect = null;
        Remove();
    }

    private IEnumerator Tick()
    {
        var hero = BuffHero.Of(this);
        for (var n = 0; n < Ticks; n++)
        {
            if (hero.isDead || hero.stat?.health is not { } health || health.GetPercent() <= TickShare)
            {
                continue;
            }
            var loss = health.GetFinal(0f) * TickShare;
            if (health.Hp - loss <= 0f)
            {
                // A poison never kills: it leaves one hit point.
                hero.stat.ReduceHealth(Math.Max(0f, health.Hp - 1f), hero.PosShowLostHp, false);
                health.Hp = 1f;
                break;
            }
            hero.stat.ReducePercentHealth(TickShare, hero.PosShowLostHp);
            yield return new WaitForSeconds(1f);
        }
        _ticks = null;
        isEffecting = false;
        effect.Disable();
    }

    private void StopTicks()
    {
        _ticks?.Stop();
        _ticks = null;
    }
}
