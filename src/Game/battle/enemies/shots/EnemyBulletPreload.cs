using Engine.Scenes;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>Makes a shooting enemy's bullets when the enemy itself is made, not at its first shot in the middle of a fight.</summary>
public sealed class EnemyBulletPreload : Behaviour
{
    protected override void Awake() => GetComponent<EnemyController>()?.PreloadBullets();
}
