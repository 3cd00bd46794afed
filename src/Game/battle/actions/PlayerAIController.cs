using Engine.Scenes;

namespace Game.Battle.Actions;

/// <summary>
/// A bot steering a hero: the autoplay or a rival. Its four outputs are what the hero's action set reads first;
/// a bot sets them each frame.
/// </summary>
public class PlayerAIController : Behaviour
{
    /// <summary>0-3 a skill slot, 4 a dash, -1 nothing.</summary>
    public int SkillInput { get; set; } = -1;

    public float MoveInput { get; set; }

    public bool IsAttack_ { get; set; }

    public bool IsJump { get; set; }
}
