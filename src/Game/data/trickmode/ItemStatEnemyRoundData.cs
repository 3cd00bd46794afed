/*
 * Carries one row of enemy stats as four plain integers, stored as given, with no range check in
 * the constructor.
 */
namespace Game.Data;

/// <summary>The enemy stats of one trick-mode round.</summary>
public sealed class ItemStatEnemyRoundData
{
    public int id;
    public int atk;
    public int def;
    public int hp;

    public ItemStatEnemyRoundData()
    {
    }

    public ItemStatEnemyRoundData(int id, int atk, int def, int hp)
    {
        this.id = id;
        this.atk = atk;
        this.def = def;
        this.hp = hp;
    }
}
