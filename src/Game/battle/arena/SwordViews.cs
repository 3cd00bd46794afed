/*
 * Overwrites a view's attack chains and jump attack with the sword hero's moves, named by their
 * animations. The names must match the skeleton's animations, as nothing is checked here.
 */
using Game.Battle.Combat;

namespace Game.Battle.Arena;

/// <summary>The sword hero's authored moves: three attack chains and a jump attack that strikes on landing.</summary>
public static class SwordViews
{
    public static void Fill(PlayerSpineView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.animAttacks =
        [
            Chain("attack_1", "attack_2", "attack_3"),
            Chain("attack_2", "attack_1", "attack_3"),
            Chain("attack_1", "attack_3"),
        ];
        view.animJumpAttack = new AnimJumpAttack
        {
            a_start = "jump_attack_start",
            a_middle = "jump_attack_middle",
            a_landing = "jump_attack_land",
            moveWhenAttack = new Vector2(2f, -12f),
            jumpLand = true,
            damgeReduce = 1f,
        };
    }

    /// <summary>
    /// Keeps the order of the names: Chain("attack_1", "attack_3") gives one chain of two moves.
    /// </summary>
    private static AnimAttacks Chain(params string[] moves) => new()
    {
        anim = Array.ConvertAll(moves, m => new AnimAttack { name_anim = m }),
    };
}
