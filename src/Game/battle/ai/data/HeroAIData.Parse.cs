/*
 * Turns a hero bot table into typed action columns, condition rows and a sparse list of points.
 * ParseHeroAIData checks the heading line first, then walks the rows, passing each heading or
 * condition piece through ReadAction or ReadCondition. Both split the text with ReadCell, resolve
 * the type by name and let Stored check the parameter count. Points refer to actions and
 * conditions by list index, so the order of both lists must be kept.
 */
using Game.Battle.Ai.Actions;
using Game.Battle.Ai.Conditions;
using Game.Data;

namespace Game.Battle.Ai.Data;

// How a hero bot table is read from its design table.
public sealed partial class HeroAIData
{
    /// <summary>
    /// The headings after "action/condition" are the action columns ("Type/p0/..."); each row whose condition
    /// cell is filled and differs from the row before is a condition row ("Type/p0&amp;Type/p0..."), and its
    /// non-zero cells are the points. A type the game does not know, a wrong number of parameters or a
    /// repeated heading stops the build, naming the table, line and column.
    /// </summary>
    public static HeroAIData ParseHeroAIData(TextAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        var lines = CsvText.SplitLines(DesignText.Of(asset));
        if (lines.Count == 0)
        {
            throw new DesignTableException(asset.Path, 1, "", "the table has no heading line");
        }
        var headings = Array.ConvertAll(CsvText.SplitCells(lines[0], null), static h => CsvText.CleanCell(h).Trim());
        if (headings[0] != GeneralAIConstants.ACTION_CONDITION)
        {
            throw new DesignTableException(asset.Path, 1, headings[0], $"the first heading must be \"{GeneralAIConstants.ACTION_CONDITION}\"");
        }
        var data = new HeroAIData();
        for (var c = 1; c < headings.Length; c++)
        {
            // Searches only the headings from index 1 up to the one before c; for c = 1 the count
            // is 0 and nothing matches. Points are later read by heading text, so each action
            // heading has to be unique.
            if (Array.IndexOf(headings, headings[c], 1, c - 1) >= 0)
            {
                throw new DesignTableException(asset.Path, 1, headings[c], "two action columns have the same heading");
            }
            data.ActionAIs.Add(ReadAction(headings[c], message => new DesignTableException(asset.Path, 1, headings[c], message)));
        }
        var table = DesignTable.Read(asset);
        string? previous = null;
        foreach (var row in table.Rows)
        {
            var conditions = row.Text(GeneralAIConstants.ACTION_CONDITION).Trim();
            // A blank row leaves previous as it was, so in the sequence A, blank, A the second A
            // is skipped too.
            if (conditions.Length == 0 || conditions == previous)
            {
                continue;
            }
            previous = conditions;
            var element = new ConditionAIElementData();
            foreach (var piece in conditions.Split('&'))
            {
                element.AnyConditionAIs.Add(ReadCondition(piece.Trim(), message => row.Fail(GeneralAIConstants.ACTION_CONDITION, message)));
            }
            // Taken before the Add, so y is the index the new element gets; skipped rows use up no
            // index.
            var y = data.ConditionAIs.Count;
            data.ConditionAIs.Add(element);
            for (var c = 1; c < headings.Length; c++)
            {
                var point = row.OptionalFloat(headings[c], 0f);
                if (point != 0f)
                {
                    // Column 0 holds the conditions, so heading c belongs to ActionAIs[c - 1];
                    // heading 3 gives XColumn 2.
                    data.Points.Add(new PointHeroAIData { XColumn = c - 1, YRow = y, Point = point });
                }
            }
        }
        return data;
    }

    private static AiCellData ReadAction(string text, Func<string, Exception> fail)
    {
        var cell = ReadCell(text, fail);
        // Enum.TryParse also accepts numeric text, even for undefined values, so IsDefined is
        // needed to turn those away. The factory's instance serves only to supply ParamCount.
        var action = Enum.TryParse<ActionAITypes>(cell.TypeName, ignoreCase: false, out var type) && Enum.IsDefined(type)
            ? ActionAIFactory.GetActionAI(type)
            : null;
        if (action is null)
        {
            throw fail($"'{cell.TypeName}' is not an action");
        }
        return Stored((int)type, cell, action.ParamCount, fail);
    }

    private static AiCellData ReadCondition(string text, Func<string, Exception> fail)
    {
        var cell = ReadCell(text, fail);
        var condition = Enum.TryParse<ConditionAITypes>(cell.TypeName, ignoreCase: false, out var type) && Enum.IsDefined(type)
            ? ConditionAIFactory.GetConditionAI(type)
            : null;
        if (condition is null)
        {
            throw fail($"'{cell.TypeName}' is not a condition");
        }
        return Stored((int)type, cell, condition.ParamCount, fail);
    }

    private static BotCell ReadCell(string text, Func<string, Exception> fail)
    {
        // A FormatException does not know the table position, so it is rethrown through fail,
        // which adds it.
        try
        {
            return CSVHelper.ParseBotCell(text);
        }
        catch (FormatException e)
        {
            throw fail(e.Message);
        }
    }

    /// <summary>
    /// The count must match exactly, because ConditionAI.Param reads a missing parameter as 0 and
    /// would hide a short cell.
    /// </summary>
    private static AiCellData Stored(int type, BotCell cell, int count, Func<string, Exception> fail) =>
        cell.Params.Count == count
            ? new AiCellData { type = type, parameters = cell.Params }
            : throw fail($"'{cell.TypeName}' takes {count.ToString(CultureInfo.InvariantCulture)} parameters, not {cell.Params.Count.ToString(CultureInfo.InvariantCulture)}");
}
