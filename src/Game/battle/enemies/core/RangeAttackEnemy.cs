using Engine.Audio;

namespace Game.Battle.Enemies;

/// <summary>One attack pattern: a short script of steps played in order, and the distance band it is fought at.</summary>
public sealed class RangeAttackEnemy
{
    public string? nameAnim;

    /// <summary>(minimum, maximum) distance at which the pattern is used.</summary>
    public Vector2 rangeAttack;

    public AudioClip? anim_sound;
    public StepAttack[] stepAttack = [];

    /// <summary>The step being played.</summary>
    public int indexStep;

    public bool isReduceDamge;
    public float reduceDamge = 1f;

    public StepAttack GetStep() => stepAttack[indexStep];

    /// <summary>Advances the cursor; true when the pattern is over, and then the cursor is back at the first step.</summary>
    public bool FinishStep()
    {
        if (indexStep + 1 < stepAttack.Length)
        {
            indexStep++;
            return false;
        }
        indexStep = 0;
        return true;
    }
}
