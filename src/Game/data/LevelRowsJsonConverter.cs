using Game.Save;

namespace Game.Data;

/// <summary>
/// A hero's or an enemy's level rows by columns. The power column is left out when every row's power
/// is the one its stats give.
/// </summary>
public sealed class LevelRowsJsonConverter : ColumnsJsonConverter<DataLevel>
{
    private const int PowerColumn = 11;

    private static readonly string[] _columns =
        ["NextExp", "HpMax", "Attack", "Def", "Speed", "SpeedAttack", "Crit", "CritRate", "coinDropX", "coinDropY", "reduceMagic", "power"];

    protected override IReadOnlyList<string> Columns => _columns;

    protected override float Get(DataLevel row, int column) => column switch
    {
        0 => row.NextExp,
        1 => row.HpMax,
        2 => row.Attack,
        3 => row.Def,
        4 => row.Speed,
        5 => row.SpeedAttack,
        6 => row.Crit,
        7 => row.CritRate,
        8 => row.coinDrop.X,
        9 => row.coinDrop.Y,
        10 => row.reduceMagic,
        _ => row.power,
    };

    // Built through the constructor that every table row goes through, so its power is the stats' own.
    protected override DataLevel Build(float[]?[] columns, int i)
    {
        var level = new DataLevel(
            columns[0]![i], columns[2]![i], columns[3]![i], columns[1]![i], columns[6]![i], columns[7]![i],
            columns[5]![i], columns[4]![i], columns[8]![i], columns[9]![i], columns[10]![i]);
        if (columns[PowerColumn] is { } power)
        {
            level.power = power[i];
        }
        return level;
    }

    protected override bool IsOptional(int column) => column == PowerColumn;

    protected override bool CanLeaveOut(List<DataLevel> rows, int column) => column == PowerColumn && rows.TrueForAll(r => Same(r.power, new DataLevel(
        r.NextExp, r.Attack, r.Def, r.HpMax, r.Crit, r.CritRate, r.SpeedAttack, r.Speed, r.coinDrop.X, r.coinDrop.Y, r.reduceMagic).power));
}
