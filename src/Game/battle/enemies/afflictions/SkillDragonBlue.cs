/*
 * Holds the hero on the same object in ice: StartIce turns away a start while isPlay is set, and
 * the Hold routine freezes, counts down and thaws.
 */
using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>A freeze: the hero is held in ice for whole seconds; a second freeze while held is ignored.</summary>
public sealed class SkillDragonBlue : Behaviour
{
    public Action? finish;
    public bool isPlay;
    public float time;

    private GameObject? _eff;

    public void StartIce(float duration, Prefab? effect, Action? onFinish)
    {
        if (isPlay || GetComponent<PlayerController>() is not { } hero)
        {
            return;
        }
        finish = onFinish;
        StartRoutine(Hold(hero, duration, effect));
    }

    private IEnumerator Hold(PlayerController hero, float duration, Prefab? effect)
    {
        isPlay = true;
        time = duration;
        hero.SetFreeze(true);
        _eff = Afflictions.PlaceOn(hero, effect, new Vector3(0f, 1f, 0f));
        yield return WaitForEndOfFrame.Instance;
        // Time is tested before each wait, so a part second rounds up: 1.5 goes to 0.5 and then
        // -0.5, two seconds of counting.
        while (time > 0f)
        {
            yield return Afflictions.OneSecond;
            time -= 1f;
        }
        hero.EndFreeze();
        Afflictions.Return(ref _eff);
        // Runs with isPlay still true, so a StartIce made from this callback is ignored.
        finish?.Invoke();
        isPlay = false;
    }
}
