using Game.Battle.Combat;

namespace Game.Battle.Ai.Autoplay;

/// <summary>Lets a combatant be driven by a brain: it holds both and runs the brain once a frame.</summary>
public abstract class AutoController
{
    public BaseCharacterController control = null!;
    public AIBase? aiBase;

    public abstract void AddAI();

    public abstract void Update(float deltaTime);

    /// <summary>Drops the brain for good: nothing makes a new one.</summary>
    public void RemoveAI() => aiBase = null;
}
