using Engine.Audio;

namespace Game.Battle.Combat;

/// <summary>The jump attack: take-off, airborne part and landing strike, with the push it gives the hero.</summary>
public sealed class AnimJumpAttack
{
    public string a_start = "";
    public string a_middle = "";
    public string a_landing = "";
    public AudioClip?[] anim_sound = [];
    public Vector2 moveWhenAttack;
    public float defaultSpeed = 1f;
    public bool jumpLand;
    public float damgeReduce = 1f;

    public bool isMoveAttack => moveWhenAttack.X != 0f || moveWhenAttack.Y != 0f;

    /// <summary>The push, mirrored when the hero faces left.</summary>
    public Vector2 GetMoveWhenAttack(bool flip) => flip ? moveWhenAttack with { X = -moveWhenAttack.X } : moveWhenAttack;

    public AudioClip? GetSound() => anim_sound.Length > 0 ? anim_sound[0] : null;
}
