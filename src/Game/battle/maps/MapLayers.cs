using Engine.Physics;
using Game.Battle.Arena;

namespace Game.Battle.Maps;

/// <summary>The layers a campaign map adds to the battle's: the "Block" walls at its ends and the spawners' areas, which only the hero meets.</summary>
public static class MapLayers
{
    public const int Block = 14;
    public const int SpawnArea = 15;

    public static void Setup()
    {
        ArenaLayers.Setup();
        var layers = Physics2D.Layers;
        layers.SetName(Block, "Block");
        layers.SetName(SpawnArea, "SpawnArea");
        for (var other = 0; other < PhysicsLayers.Count; other++)
        {
            if (other != ArenaLayers.Player)
            {
                layers.IgnoreLayerCollision(SpawnArea, other);
            }
        }
        layers.IgnoreLayerCollision(Block, ArenaLayers.Pickup, false);
        layers.IgnoreLayerCollision(Block, ArenaLayers.PlayerAttack);
        layers.IgnoreLayerCollision(Block, ArenaLayers.EnemyAttack);
        layers.IgnoreLayerCollision(Block, ArenaLayers.Ground);
    }
}
