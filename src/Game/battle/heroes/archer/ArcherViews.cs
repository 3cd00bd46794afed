using Game.Battle.Combat;

namespace Game.Battle.Heroes.Archer;

/// <summary>The archer's authored moves: shot chains that end in a fan, and a jump shot of five arrows.</summary>
public static class ArcherViews
{
    public static void Fill(PlayerSpineView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.animAttacks =
        [
            Chain("attack_a", "attack_b", "attack_c"),
            Chain("attack_b", "attack_a", "attack_d"),
            Chain("attack_a", "attack_e"),
        ];
        view.animJumpAttack = new AnimJumpAttack
        {
            a_start = "jump_attack",
            moveWhenAttack = new Vector2(0f, 3f),
            jumpLand = false,
            damgeReduce = 1f,
        };
    }

    private static AnimAttacks Chain(params string[] moves) => new()
    {
        anim = Array.ConvertAll(moves, m => new AnimAttack { name_anim = m }),
    };
}
