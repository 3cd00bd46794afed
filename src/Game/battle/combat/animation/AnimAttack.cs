using Engine.Audio;

namespace Game.Battle.Combat;

/// <summary>One attack move: its animation and its sounds, the first of which plays.</summary>
public sealed class AnimAttack
{
    public string name_anim = "";
    public AudioClip?[] anim_sound = [];
}
