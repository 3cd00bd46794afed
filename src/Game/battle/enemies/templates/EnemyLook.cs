namespace Game.Battle.Enemies;

/// <summary>How an enemy id's template draws it: the skeleton, its skin (null for the default) and the loop it rests in.</summary>
public sealed record EnemyLook(string Skeleton, string? Skin, string Idle);
