namespace Game.Battle.Enemies;

/// <summary>
/// One skeleton an enemy id's template draws: its skin (null for the default), the loop it rests in, and where it
/// stands in the body's space (offset, scale and drawing order, later over earlier) when the body is built of several.
/// </summary>
public sealed record EnemyLook(string Skeleton, string? Skin, string Idle)
{
    public Vector2 Offset { get; init; }

    public float Scale { get; init; } = 1f;

    public int Order { get; init; }
}
