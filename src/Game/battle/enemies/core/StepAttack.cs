using Engine.Audio;

namespace Game.Battle.Enemies;

/// <summary>One step of an attack pattern. Authored; nothing here is written at run time.</summary>
public sealed class StepAttack
{
    public TypeStep typeStep;

    /// <summary>(minimum, maximum) horizontal distance to the target at which an attack step may strike.</summary>
    public Vector2 rangeAttack;

    /// <summary>Offset from the target (x) and height (y) of the point a move step walks to.</summary>
    public Vector2 MoveAway;

    public float Wait;
    public float PosZ;
    public AudioClip? anim_sound;
    public bool isFlyAttack;
    public bool loopAudio;
    public bool loopAnim;
    public bool waitDamage;
    public bool useChild;
    public int indexSkillChild;
    public bool isAnimFinish;
    public bool isSavePos;
    public bool isHaveDamge;
    public bool isSkillObject;
    public string? spawnSkillObjectEvent;
    public int indexObjectSkill;
    public bool lookPlayer;
    public string? nameAnim;
}
