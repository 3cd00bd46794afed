using Engine.Audio;

namespace Game.Battle.Combat;

/// <summary>A combo chain of attack moves played in order.</summary>
public sealed class AnimAttacks
{
    public AnimAttack[] anim = [];

    /// <summary>The move to play next.</summary>
    public int index;

    public string GetCurrNameAnim() => anim[index].name_anim;

    public AudioClip? GetSound() => anim[index].anim_sound.Length > 0 ? anim[index].anim_sound[0] : null;

    /// <summary>Advances to the next move; true (and back to the first) once the chain is complete.</summary>
    public bool GrowAnim()
    {
        if (index + 1 < anim.Length)
        {
            index++;
            return false;
        }
        index = 0;
        return true;
    }
}
