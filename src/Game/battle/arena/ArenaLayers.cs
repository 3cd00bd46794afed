using Engine.Physics;

namespace Game.Battle.Arena;

/// <summary>The physics layers of a battle: bodies of the two sides pass through each other; hit boxes meet bodies.</summary>
public static class ArenaLayers
{
    public const int Player = 8;
    public const int Enemy = 9;
    public const int PlayerAttack = 10;
    public const int Ground = 11;
    public const int EnemyAttack = 12;
    public const int Pickup = 13;

    public static int GroundMask => 1 << Ground;

    public static void Setup()
    {
        var layers = Physics2D.Layers;
        layers.SetName(Player, "Player");
        layers.SetName(Enemy, "Enemy");
        layers.SetName(PlayerAttack, "PlayerAttack");
        layers.SetName(Ground, "Ground");
        layers.IgnoreLayerCollision(Player, Enemy);
        layers.IgnoreLayerCollision(PlayerAttack, Ground);
        layers.IgnoreLayerCollision(PlayerAttack, Player);
        layers.SetName(EnemyAttack, "EnemyAttack");
        layers.SetName(Pickup, "Pickup");
        layers.IgnoreLayerCollision(EnemyAttack, Enemy);
        layers.IgnoreLayerCollision(EnemyAttack, Ground);
        layers.IgnoreLayerCollision(EnemyAttack, PlayerAttack);
        // Coins rest on the floor and pass through bodies; their trigger child meets the hero.
        layers.IgnoreLayerCollision(Pickup, Player);
        layers.IgnoreLayerCollision(Pickup, Enemy);
        layers.IgnoreLayerCollision(Pickup, PlayerAttack);
        layers.IgnoreLayerCollision(Pickup, EnemyAttack);
        layers.IgnoreLayerCollision(Pickup, Pickup);
    }
}
