/*
 * Checks how the level table and the hero table are parsed from CSV text. Bad input must raise a
 * DesignTableException that names the line, the column and the problem, so that whoever edits a
 * table can find the cell; good input is compared with the parsed values. The tables are built in
 * memory by Csv, so no arena or asset file is involved.
 */
using System.Text;
using Engine.Resources;
using Game.Battle.Ai.Data;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle.Ai;

public sealed class BotTableTests
{
    public static TheoryData<string, string, string> BadLevels => new()
    {   // level rows, the column blamed, a word of the problem
        { "0,999,0~1", "elo", "~" },
        { "0,~999,0.5", "delay", "~" },
        { "0,~999,0.8~0.2", "delay", "longest" },
        { "0,~999,~0.2", "delay", "both ends" },
        { "0,~x,0~1", "elo", "whole number" },
        { "0,~999,a~1", "delay", "number" },
    };

    [Theory, MemberData(nameof(BadLevels))]
    public void ABadLevelRowStopsTheBuildNamingItsColumn(string row, string column, string problem)
    {
        var error = Assert.Throws<DesignTableException>(() => LevelAIData.ParseLevelAiData(DesignTable.Read(Csv("levels.csv", "level,elo,delay\n" + row + "\n"))));
        Assert.Equal(column, error.Column);
        Assert.Equal(2, error.Line);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void OpenEloEndsReachTheWholeRange()
    {
        var table = LevelAIData.ParseLevelAiData(DesignTable.Read(Csv("levels.csv", "level,elo,delay\n0,~999,0.2~0.5\n1,2000~,0~0\n")));
        // An end left out of an elo band becomes the int limit on that side, so "~999" starts at
        // int.MinValue and "2000~" runs to int.MaxValue. A delay has no such default: the rows
        // above refuse one with an end missing.
        Assert.Equal((int.MinValue, 999, 0.2f, 0.5f), (table.actionAIs[0].eloMin, table.actionAIs[0].eloMax, table.actionAIs[0].min, table.actionAIs[0].max));
        Assert.Equal((2000, int.MaxValue), (table.actionAIs[1].eloMin, table.actionAIs[1].eloMax));
    }

    public static TheoryData<string, int, string, string> BadHeroTables => new()
    {   // table, line blamed, column blamed, a word of the problem
        { "action/condition,Fly/1\nTargetInGround,1\n", 1, "Fly/1", "not an action" },
        { "action/condition,NormalAttack/1\nTargetInGround,1\n", 1, "NormalAttack/1", "takes 0 parameters" },
        { "action/condition,MovingCloserTarget\nTargetInGround,1\n", 1, "MovingCloserTarget", "takes 1 parameters" },
        { "action/condition,Idle/1,Idle/1\nTargetInGround,1,2\n", 1, "Idle/1", "same heading" },
        { "action/condition,Idle/x\nTargetInGround,1\n", 1, "Idle/x", "not a number" },
        { "action/condition,Idle/1\nTargetInGround&Sleeping,1\n", 2, "action/condition", "not a condition" },
        { "action/condition,Idle/1\nTargetInDistance/1,1\n", 2, "action/condition", "takes 2 parameters" },
        { "action/condition,Idle/1\nTargetInGround,many\n", 2, "Idle/1", "not a number" },
        { "type,Idle/1\nTargetInGround,1\n", 1, "type", "first heading" },
    };

    [Theory, MemberData(nameof(BadHeroTables))]
    public void ABadHeroTableStopsTheBuildNamingWhere(string csv, int line, string column, string problem)
    {
        var error = Assert.Throws<DesignTableException>(() => HeroAIData.ParseHeroAIData(Csv("hero_0_0_0.csv", csv)));
        Assert.Equal((line, column), (error.Line, error.Column));
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AHeroTableKeepsItsColumnsInOrderItsFirstRowOfEachGroupAndItsNonZeroCells()
    {
        // Heading "5" gives an action by its type number. The second row repeats the first row's
        // conditions and the third has none, so both are dropped and take no row number:
        // SelfSkillReady becomes row 1, not 3. The 0 and the blank cells yield no point, while -3
        // is kept, leaving three points in all.
        var table = HeroAIData.ParseHeroAIData(Csv("hero_0_0_0.csv",
            "action/condition,MovingCloserTarget/1.5,5,Skill/2\nTargetOutDistance/2/100&SelfInGround,10,0,\nTargetOutDistance/2/100&SelfInGround,99,99,99\n,7,7,7\nSelfSkillReady/2,,-3,40\n"));
        Assert.Equal([1, 5, 7], table.ActionAIs.Select(a => a.type));
        Assert.Equal([1.5f], table.ActionAIs[0].parameters);
        Assert.Equal(2, table.ConditionAIs.Count);
        Assert.Equal([14, 5], table.ConditionAIs[0].AnyConditionAIs.Select(c => c.type));
        Assert.Equal([(0, 0, 10f), (1, 1, -3f), (2, 1, 40f)], table.Points.Select(p => (p.XColumn, p.YRow, p.Point)));
    }

    private static TextAsset Csv(string name, string text) => new(name, Encoding.UTF8.GetBytes(text));
}
