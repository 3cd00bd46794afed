using Engine.Physics;
using Game.Battle.Arena;

namespace Game.Battle.Modes.Pvp;

/// <summary>In a hero-against-hero fight the heroes' hit boxes meet the other hero's body; a hero's own hits pass it by.</summary>
public static class PvpLayers
{
    public static void Setup() => Physics2D.Layers.IgnoreLayerCollision(ArenaLayers.PlayerAttack, ArenaLayers.Player, false);
}
