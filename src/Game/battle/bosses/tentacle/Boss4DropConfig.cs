namespace Game.Battle.Bosses.Tentacle;

/// <summary>The shares that the tentacle boss's dropped items add to the hero, and the factor of the last one.</summary>
public sealed class Boss4DropConfig
{
    public float moveSpeed = 0.2f;
    public float atkSpeed = 0.2f;
    public float damage = 0.15f;
    public float multiRate = 1.5f;
}
