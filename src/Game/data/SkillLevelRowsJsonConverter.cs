/*
 * Converts between skill level rows and float columns. A column's position ties the code together:
 * _columns names it, Get reads that field from a row, and Build fills the field from the same
 * position. Two fields are ints, so Whole guards them on the way out and Build casts them back.
 */
namespace Game.Data;

/// <summary>A skill's level rows by columns; the two whole-number columns are written as whole numbers.</summary>
public sealed class SkillLevelRowsJsonConverter : ColumnsJsonConverter<DataSkillLevel>
{
    // Whole numbers past this do not survive the trip through a float column.
    private const int LargestWhole = 1 << 24;

    /// <summary>
    /// The order must match the indexes in Get and Build, 0 for Attack to 18 for
    /// ratioDivisionDamage. Swapping two names here alone would put values under the wrong fields
    /// without an error.
    /// </summary>
    private static readonly string[] _columns =
    [
        "Attack", "AttackPer", "DefPer", "Heath", "HeathPer", "attackSpeed", "nextlv", "Def", "timeCoolDown", "enumPassive",
        "enumPassivePer", "rateChange", "duration", "targetAttack", "timeStun", "hpCost", "buffAttack", "buffAttackSpeed", "ratioDivisionDamage",
    ];

    protected override IReadOnlyList<string> Columns => _columns;

    protected override float Get(DataSkillLevel row, int column) => column switch
    {
        0 => row.Attack,
        1 => row.AttackPer,
        2 => row.DefPer,
        3 => row.Heath,
        4 => row.HeathPer,
        5 => row.attackSpeed,
        6 => Whole(row.nextlv, "nextlv"),
        7 => row.Def,
        8 => row.timeCoolDown,
        9 => row.enumPassive,
        10 => row.enumPassivePer,
        11 => row.rateChange,
        12 => row.duration,
        13 => Whole(row.targetAttack, "targetAttack"),
        14 => row.timeStun,
        15 => row.hpCost,
        16 => row.buffAttack,
        17 => row.buffAttackSpeed,
        _ => row.ratioDivisionDamage,
    };

    /// <summary>
    /// Takes element i of all 19 columns. The two int casts drop any fraction, but lose nothing on
    /// values that passed Whole.
    /// </summary>
    protected override DataSkillLevel Build(float[]?[] columns, int i) => new()
    {
        Attack = columns[0]![i],
        AttackPer = columns[1]![i],
        DefPer = columns[2]![i],
        Heath = columns[3]![i],
        HeathPer = columns[4]![i],
        attackSpeed = columns[5]![i],
        nextlv = (int)columns[6]![i],
        Def = columns[7]![i],
        timeCoolDown = columns[8]![i],
        enumPassive = columns[9]![i],
        enumPassivePer = columns[10]![i],
        rateChange = columns[11]![i],
        duration = columns[12]![i],
        targetAttack = (int)columns[13]![i],
        timeStun = columns[14]![i],
        hpCost = columns[15]![i],
        buffAttack = columns[16]![i],
        buffAttackSpeed = columns[17]![i],
        ratioDivisionDamage = columns[18]![i],
    };

    /// <summary>
    /// A float holds whole numbers exactly up to 16777216; 16777217 would come back as 16777216, so
    /// it throws instead of being written changed.
    /// </summary>
    private static float Whole(int value, string column) => Math.Abs(value) <= LargestWhole
        ? value
        : throw new System.Text.Json.JsonException($"A skill level's {column} of {value} is too large for its column.");
}
