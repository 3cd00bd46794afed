using Game.Battle.Combat;

namespace Game.Battle.Heroes.Hammer;

/// <summary>The hammer hero: the scene data its runner reads, and an effect clean-up that also takes back the storm.</summary>
public sealed class HammerController : PlayerController
{
    public float[] xMoveSkillSmash = [1.5f, 3f, 4.5f, 6f];
    public Prefab? prefabBoxSmash;
    public Prefab? rhino;
    public Prefab? prefabFxExecution;
    public float[] leftWrath = [1.5f, 3f, 4.5f];
    public float[] rightWrath = [1.5f, 3f, 4.5f];
    public Prefab? prefabWrath;
    public float delayWrath = 0.3f;

    /// <summary>The effect shown while the jump attack dives, and the anchor under the hero that carries it.</summary>
    public Prefab? prefabFxJumpAttack;
    public Transform? vfxContainer;

    public override void ClearEffect()
    {
        base.ClearEffect();
        ((HammerSkillController)SkillController).ClearEffects();
    }
}
