using System.Collections;
using Engine.Routines;

namespace Game.Battle.Combat;

/// <summary>
/// An enemy's hit stop: its animation freezes for <see cref="EnemyController.timeStopHit"/>, then
/// <see cref="EnemyController.timeCd"/> passes in which no hit freezes it again. Each enemy keeps one and starts it
/// over on every stop, so the same steps and wait serve every hit.
/// </summary>
public sealed class HurtStopSteps(EnemyController enemy) : IEnumerator
{
    private readonly WaitForSeconds _wait = new(0f);
    private int _step;

    public object? Current { get; private set; }

    /// <summary>From the first step again.</summary>
    public HurtStopSteps Begin()
    {
        _step = 0;
        Current = null;
        return this;
    }

    public bool MoveNext()
    {
        switch (_step++)
        {
            case 0:
                enemy.isHurt = true;
                SetTimeScale(0f);
                return Wait(enemy.timeStopHit);
            case 1:
                SetTimeScale(1f);
                return Wait(enemy.timeCd);
            case 2:
                enemy.isHurt = false;
                break;
        }
        Current = null;
        return false;
    }

    void IEnumerator.Reset() => Begin();

    private void SetTimeScale(float scale)
    {
        if (enemy.Skeleton is { } skeleton)
        {
            skeleton.TimeScale = scale;
        }
    }

    private bool Wait(float seconds)
    {
        _wait.Seconds = seconds;
        Current = _wait;
        return true;
    }
}
