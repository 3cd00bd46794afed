/*
 * Init hides the holes and starts two coroutines side by side: Appear switches the holes on in
 * list order, while Beams waits on its own clock and then calls Init on each hole with the owner.
 */
using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Mage;

/// <summary>The earth spirit: its holes open 0.2 s apart, then each shoots its beams 0.16 s after the last.</summary>
public sealed class SkillEarthSpirit : Behaviour
{
    public const float AppearInterval = 0.2f;
    public const float BeamDelay = 0.8f;
    public const float BeamInterval = 0.16f;

    public List<ElementBlackHole> elementBlackHoles = [];
    public BaseCharacterController? characterController;

    public void Init(BaseCharacterController owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        characterController = owner;
        foreach (var hole in elementBlackHoles)
        {
            hole.GameObject.SetActive(false);
        }
        // Routines from an earlier Init would go on opening and firing holes at their old times
        // beside the new ones.
        StopAllRoutines();
        StartRoutine(Appear());
        StartRoutine(Beams());
    }

    private IEnumerator Appear()
    {
        for (var i = 0; i < elementBlackHoles.Count; i++)
        {
            if (i > 0)
            {
                yield return new WaitForSeconds(AppearInterval);
            }
            elementBlackHoles[i].GameObject.SetActive(true);
        }
    }

    /// <summary>
    /// Beams does not wait for Appear; only the timings keep each hole open before it is
    /// initialised. Hole 2 opens at about 0.4 s and starts at 0.8 + 2 × 0.16 = 1.12 s.
    /// </summary>
    private IEnumerator Beams()
    {
        yield return new WaitForSeconds(BeamDelay);
        for (var i = 0; i < elementBlackHoles.Count; i++)
        {
            if (i > 0)
            {
                yield return new WaitForSeconds(BeamInterval);
            }
            elementBlackHoles[i].Init(characterController!);
        }
    }
}
