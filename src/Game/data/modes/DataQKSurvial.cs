using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Game.App;
using Game.Economy;

namespace Game.Data;

/// <summary>
/// Survival: daily runs, the ticket, the pre-run power-ups, the idle-reward cap, the scripted time stages
/// and the rule that carries the stages on past the table. A stage index past the table is an extended
/// stage, with d = index - table stages.
/// </summary>
public sealed partial class DataQKSurvial
{
    public int maxEnemy;
    public int freeTurnADay;
    public int totalTurnADay;
    public Item priceTicket = new();

    /// <summary>Attack, health, attack speed, defence: x the soul price, y the bonus fraction.</summary>
    public List<Vector2> buffPricePercent = [];
    public int maxIdleTime;
    public List<DataTimeStage> dataTimeStages = [];
    public int minuteStep;
    public Vector2 expPerSecond;
    public Vector2 goldPerSecond;
    public Vector2 totalExpLoopRound;
    public Vector2 totalGoldLoopRound;
    public Vector2 atk;
    public Vector2 def;
    public Vector2 hp;
    public List<GroupEnemy> listGroupEnemies = [];

    /// <summary>The table's runs a day plus the extra ones the player has.</summary>
    [JsonIgnore]
    public int TotalTurnADay => totalTurnADay + (GameManager.Current.dataPlayerCreated?.turnSurvival ?? 0);

    [JsonIgnore]
    public DataTimeStage lastDataTimeStage => dataTimeStages[^1];

    /// <summary>A table stage itself (a run writes into it), or a new extended stage with a fresh pick per group.</summary>
    public DataTimeStage GetDataTimeStage(int index) =>
        index >= 0 && index < dataTimeStages.Count ? dataTimeStages[index] : GetDataTimeStage(index, RandNumber.rand);

    public DataTimeStage GetDataTimeStage(int index, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var count = dataTimeStages.Count;
        if (index >= 0 && index < count)
        {
            return dataTimeStages[index];
        }
        var d = (float)(index - count);
        var stage = new DataTimeStage
        {
            minute = lastDataTimeStage.minute + (minuteStep * (index - count + 1)),
            goldPerSecond = goldPerSecond.X + (goldPerSecond.Y * d),
            expPerSecond = expPerSecond.X + (expPerSecond.Y * d),
            // Past the table a stage still shares out the loop row's totals, as a table stage does.
            totalGold = totalGoldLoopRound.X + (totalGoldLoopRound.Y * d),
            totalExp = totalExpLoopRound.X + (totalExpLoopRound.Y * d),
        };
        foreach (var group in listGroupEnemies)
        {
            var pick = group.dataEnemies[random.Next(0, group.dataEnemies.Count)];
            stage.enemies.Add(new DataEnemy
            {
                id = pick.id,
                number = pick.number,
                frequency = pick.frequency,
                atk = atk.X + (atk.Y * d),
                def = def.X + (def.Y * d),
                hp = hp.X + (hp.Y * d),
            });
        }
        return stage;
    }

    /// <summary>Draws each spawner's first delay and shares the stage's gold and experience over its expected kills.</summary>
    public void SetGoldAndExpGetDataTimeStage(DataTimeStage stage, float elapsed, int index) =>
        SetGoldAndExpGetDataTimeStage(stage, elapsed, index, static below => RandNumber.Random(0, below));

    /// <summary>As above, with the delays drawn by <paramref name="drawDelay"/> (given a frequency, a whole delay in [0, frequency)).</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "the survival battle calls it on the record its stage came from")]
    public void SetGoldAndExpGetDataTimeStage(DataTimeStage stage, float elapsed, int index, Func<int, int> drawDelay)
    {
        ArgumentNullException.ThrowIfNull(stage);
        ArgumentNullException.ThrowIfNull(drawDelay);
        var remaining = (stage.minute * 60f) - elapsed - 1f;
        stage.firstDelayTimes = new float[stage.enemies.Count];
        var kills = 0;
        for (var i = 0; i < stage.enemies.Count; i++)
        {
            var enemy = stage.enemies[i];
            if (enemy.frequency < 1)
            {
                enemy.frequency = 1;
            }
            var delay = drawDelay(enemy.frequency);
            stage.firstDelayTimes[i] = delay;
            var spawns = (int)MathF.Floor((remaining - delay) / enemy.frequency);
            kills += enemy.number * spawns;
        }
        if (kills < 1)
        {
            kills = 1;
        }
        var gold = Math.Max(1, (int)(stage.totalGold / kills));
        var exp = Math.Max(1, (int)(stage.totalExp / kills));
        foreach (var enemy in stage.enemies)
        {
            enemy.gold = gold;
            enemy.exp = exp;
        }
    }

    /// <summary>The stage a run is in after <paramref name="time"/> seconds.</summary>
    public int TimeToIdxTimeStage(float time)
    {
        var stages = dataTimeStages;
        if (stages.Count == 0)
        {
            return 0;
        }
        var lastEnd = stages[^1].minute * 60f;
        if (time < lastEnd)
        {
            for (var i = 0; i < stages.Count; i++)
            {
                if (time < stages[i].minute * 60f)
                {
                    return i;
                }
            }
        }
        // Without a loop row every moment past the table is the first extended stage.
        return minuteStep < 1 ? stages.Count : stages.Count + (int)((time - lastEnd) / (minuteStep * 60f));
    }

    /// <summary>When the stage starts, in seconds from the start of the run.</summary>
    public float TimeStartTimeStage(int index)
    {
        var count = dataTimeStages.Count;
        if (index <= 0)
        {
            return 0f;
        }
        return index < count
            ? dataTimeStages[index - 1].minute * 60f
            : (lastDataTimeStage.minute + (minuteStep * (index - count))) * 60f;
    }

    /// <summary>How many minutes the stage lasts.</summary>
    public int MinuteTimeStageExist(int index)
    {
        var count = dataTimeStages.Count;
        if (index >= count)
        {
            return minuteStep;
        }
        return index <= 0 ? dataTimeStages[0].minute : dataTimeStages[index].minute - dataTimeStages[index - 1].minute;
    }

    /// <summary>Fills the record from the survival table: settings on row 0, a row per spawner, then the loop row and its groups.</summary>
    public void LoadData(TextAsset table)
    {
        var rows = DesignTable.Read(table).RequireRows();
        var first = rows[0];
        maxEnemy = first.Int("maxEnemy");
        freeTurnADay = first.Int("freeTurnADay");
        totalTurnADay = first.Int("totalTurnADay");
        priceTicket = ModeCells.Item(first, "priceTicket");
        buffPricePercent = [];
        foreach (var column in _buffColumns)
        {
            buffPricePercent.Add(ReadBuff(first, column));
        }
        maxIdleTime = first.Int("maxIdleTime");
        dataTimeStages = [];
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var minuteCell = row.Text("minute").Trim();
            if (minuteCell.Length > 0)
            {
                var minute = row.Int("minute");
                if (minute < 1)
                {
                    ReadLoop(rows, i, minute);
                    break;
                }
                if (dataTimeStages.Count > 0 && minute <= lastDataTimeStage.minute)
                {
                    throw row.Fail("minute", $"a stage ends after the one before it (minute {lastDataTimeStage.minute})");
                }
                dataTimeStages.Add(new DataTimeStage
                {
                    minute = minute,
                    expPerSecond = row.Float("expPerSecond"),
                    goldPerSecond = row.Float("goldPerSecond"),
                    totalGold = row.Float("totalGold"),
                    totalExp = row.Float("totalExp"),
                });
            }
            else if (dataTimeStages.Count == 0)
            {
                throw row.Fail("minute", "the first row must start a stage with its minute");
            }
            var spawner = ReadSpawner(row);
            // A stage sends each enemy from one row: a second row of the same enemy is a row given twice.
            if (lastDataTimeStage.enemies.Exists(e => e.id == spawner.id))
            {
                throw row.Fail("id", $"enemy '{spawner.id}' already spawns in the stage of minute {lastDataTimeStage.minute}");
            }
            lastDataTimeStage.enemies.Add(spawner);
        }
    }

    private static readonly string[] _buffColumns = ["buffAtk", "buffHP", "buffAS", "buffDef"];

    private static Vector2 ReadBuff(DesignRow row, string column)
    {
        var parts = row.Text(column).Split('~', StringSplitOptions.TrimEntries);
        return parts.Length == 2 && int.TryParse(parts[0], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var price)
            && ModeCells.TryReal(parts[1], out var percent)
            ? new Vector2(price, percent)
            : throw row.Fail(column, $"'{row.Text(column)}' is not a whole soul price and a fraction joined by '~'");
    }

    private static DataEnemy ReadSpawner(DesignRow row) => new()
    {
        id = row.Int("id"),
        number = row.Int("number"),
        frequency = row.Int("frequency"),
        atk = row.Float("atk"),
        def = row.Float("def"),
        hp = row.Float("hp"),
    };

    // The loop row's minute divides the time past the table, so it must be -1 or below.
    private void ReadLoop(IReadOnlyList<DesignRow> rows, int at, int minute)
    {
        var loop = rows[at];
        if (minute > -1)
        {
            throw loop.Fail("minute", "the loop row's minute is -1 or below: its length in minutes, negated");
        }
        if (dataTimeStages.Count == 0)
        {
            throw loop.Fail("minute", "the loop row needs a stage before it");
        }
        minuteStep = -minute;
        expPerSecond = ModeCells.Pair(loop, "expPerSecond");
        goldPerSecond = ModeCells.Pair(loop, "goldPerSecond");
        totalExpLoopRound = ModeCells.Pair(loop, "totalExp");
        totalGoldLoopRound = ModeCells.Pair(loop, "totalGold");
        atk = ModeCells.Pair(loop, "atk");
        def = ModeCells.Pair(loop, "def");
        hp = ModeCells.Pair(loop, "hp");
        listGroupEnemies = [];
        for (var i = at; i < rows.Count; i++)
        {
            var row = rows[i];
            var id = row.Int("id");
            if (id >= 0)
            {
                listGroupEnemies.Add(new GroupEnemy());
            }
            else if (listGroupEnemies.Count == 0)
            {
                throw row.Fail("id", "the loop row starts the first group, so its id is 0 or more");
            }
            listGroupEnemies[^1].dataEnemies.Add(new DataEnemy { id = Math.Abs(id), number = row.Int("number"), frequency = row.Int("frequency") });
        }
    }
}
