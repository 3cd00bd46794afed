using System.Numerics;
using Game.Battle.Arena;
using Game.Battle.Heroes.Archer;
using Game.Battle.Heroes.Gunner;

namespace Game.Tests.Battle.Heroes.Gunner;

/// <summary>The battle arena with the gunner in it, from its own template; skills in slots 0-4: big bang, combo, laser, mega bomb, flame.</summary>
public sealed class GunnerArena : IDisposable
{
    public GunnerArena(float x = -6f)
    {
        Arena = new ArenaGame();
        try
        {
            Gunner = (GunnerController)ShooterShowcase.SetUpHero(Arena.Mode, 2, new Vector3(x, TestArenaScene.GroundTop, 0f));
            Arena.Game.RunUntil(() => Gunner.isControl, 60, "the gunner's entrance to end");
        }
        catch
        {
            Arena.Dispose();
            throw;
        }
    }

    public ArenaGame Arena { get; }

    public GunnerController Gunner { get; }

    public void Dispose() => Arena.Dispose();
}
