using Engine.Audio;

namespace Game.Battle.Pets;

/// <summary>
/// One authored attack of a pet: the horizontal range it is used from, its steps (one animation each, played
/// one per attack order) and an optional damage factor for the attack's first damage record.
/// </summary>
public sealed class PetAttack
{
    public Vector2 rangeAttack;
    public List<string> stepAttack = [];

    /// <summary>The sound of each step, by the step's place; a step past the list is silent.</summary>
    public List<AudioClip?> stepSound = [];
    public int indexStep;
    public bool isReduceDamge;
    public float reduceDamge = 1f;

    public string GetStep() => stepAttack[Math.Clamp(indexStep, 0, stepAttack.Count - 1)];

    public AudioClip? GetStepSound() => indexStep >= 0 && indexStep < stepSound.Count ? stepSound[indexStep] : null;

    /// <summary>Moves to the next step; after the last one starts over and reports true.</summary>
    public bool FinishStep()
    {
        indexStep++;
        if (indexStep < stepAttack.Count)
        {
            return false;
        }
        indexStep = 0;
        return true;
    }
}
