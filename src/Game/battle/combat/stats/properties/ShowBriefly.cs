using System.Collections;
using Engine.Routines;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// Hides an accessory's effect a moment after it shows: an object by switching it off again after it was
/// switched on, a shield by shrinking it back to nothing after it was grown.
/// </summary>
public sealed class ShowBriefly : Behaviour
{
    public const float Seconds = 0.3f;

    private RoutineHandle? _hide;

    /// <summary>True: the effect shows by its scale and hides at scale zero; false: by being active.</summary>
    public bool byScale;

    protected override void OnEnable()
    {
        if (!byScale)
        {
            _hide?.Stop();
            _hide = StartRoutine(Hide());
        }
    }

    protected override void Update()
    {
        if (byScale && _hide is not { IsDone: false } && Transform.LocalScale != Vector3.Zero)
        {
            _hide = StartRoutine(Hide());
        }
    }

    private IEnumerator Hide()
    {
        yield return new WaitForSeconds(Seconds);
        if (byScale)
        {
            Transform.LocalScale = Vector3.Zero;
        }
        else
        {
            GameObject.SetActive(false);
        }
    }
}
