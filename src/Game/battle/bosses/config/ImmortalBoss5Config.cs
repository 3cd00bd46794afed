using Game.Data;

namespace Game.Battle.Bosses;

/// <summary>The immortal phase of a boss: the factors on its base attack, defence and speeds, and its length.</summary>
public sealed class ImmortalBoss5Config
{
    public float atk = 1f;
    public float def = 1f;
    public float atkSpeed = 1f;
    public float moveSpeed = 1f;

    /// <summary>Length of the phase in seconds.</summary>
    public float time;

    /// <summary>Reads the first data row; an empty table or a cell that is not a number is refused with its place.</summary>
    public void LoadData(TextAsset table)
    {
        var row = DesignTable.Read(table).RequireRows()[0];
        atk = row.Float("atkPercent");
        def = row.Float("defPercent");
        atkSpeed = row.Float("atkspdPercent");
        moveSpeed = row.Float("movspdPercent");
        time = row.Float("time");
    }
}
