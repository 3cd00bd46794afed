using Game.Battle.Arena;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Hammer;

/// <summary>The hammer's moves: the sword's chains, and a jump attack that hangs at its wind-up before it dives.</summary>
public static class HammerViews
{
    public static void Fill(PlayerSpineView view)
    {
        SwordViews.Fill(view);
        // The sword's hard push lands before the wind-up ends; the hammer's dive must be seen on the way down.
        view.animJumpAttack.moveWhenAttack = new Vector2(1.5f, 1f);
    }
}
