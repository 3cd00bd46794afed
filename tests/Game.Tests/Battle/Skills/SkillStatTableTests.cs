/*
 * Checks how the data build treats the skill stat tables. One test breaks a single cell in a
 * private copy of the design sources and expects a refusal that names the place and the problem;
 * the other builds an unbroken copy under German number rules and looks at the text that comes
 * out.
 */
using System.Globalization;
using DataBuild;
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.Battle.Skills;

public sealed class SkillStatTableTests
{
    /// <summary>
    /// Each row changes one piece of a table line, and the text to find must match the source
    /// table, so editing those numbers there means editing them here. Cutting \"3,3,0.4,0.6\" to
    /// \"3,3,0.4\" leaves the last column without a cell, hence \"missing\" for reduceDamage, while
    /// \"10~~12.5\" holds an empty middle piece, hence the empty quotes in the message.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Faults => new()
    {   // table, text found, replaced by, column named, problem told
        { "skillstats/Nv2-ArrowRain", "5,5,10,5,0.8", "0,5,10,5,0.8", "numberBullet", "1 or more" },
        { "skillstats/Nv2-ArrowRain", "5,5,10,5,0.8", "5,5,10,5,0;8", "stepDistance", "'0;8'" },
        { "skillstats/Nv2-ChargeShot", "1.5", "-1.5", "distancePushBack", "negative" },
        { "skillstats/Nv3-AttackD", "3,0.5", "3,x", "reduceDamage", "'x'" },
        { "skillstats/Nv3-BigBang", "0.12,0.3,2", "0.12,1.5,2", "slow", "from 0 to 1" },
        { "skillstats/Nv3-ComboShoot", "3,1.4,2", "3,1.4", "numberBullet", "missing" },
        { "skillstats/Nv3-FlameThrower", "3,1", "3,1.0.0", "speed", "'1.0.0'" },
        { "skillstats/Nv3-MegaBomb", "0.3,0.5,0.4", "0.3,-0.5,0.4", "timeDelayToExplode", "negative" },
        { "skillstats/Nv5-BlackHole", "3,3,0.4,0.6", "3,x,0.4,0.6", "duration", "'x'" },
        { "skillstats/Nv5-BlackHole", "3,3,0.4,0.6", "3,3,0,0.6", "timeStep", "above 0" },
        { "skillstats/Nv5-BlackHole", "3,3,0.4,0.6", "3,3,0.4", "reduceDamage", "missing" },
        { "skillstats/Nv5-WindSpirit", "4,0.3,3,0.4,0.5,0.4", "-4,0.3,3,0.4,0.5,0.4", "duration", "negative" },
        { "skillstats/Nv5-FireSpirit", "0.1,0.25", "0.3,0.25", "deltaTimeMin", "passes the longest" },
        { "skillstats/Nv5-KnockingWave", "3,9,0.3", "3,9,-0.3", "time_delay", "negative" },
        { "skillstats/Nv5-KnockingWave", "3,9,0.3", "0,9,0.3", "number", "1 or more" },
        { "skillstats/Nv5-AngerSpear", "2.5,6", "2.5,six", "distance_dash", "'six'" },
        { "skillstats/Nv4-Rhino", "0.85~1~1.15", "0.85~big", "scale_can_random", "'big'" },
        { "skillstats/Nv4-Rhino", "10~11~12.5", "10~0~12.5", "speed_can_random", "above 0" },
        { "skillstats/Nv4-Rhino", "10~11~12.5", "10~~12.5", "speed_can_random", "'' is not" },
    };

    [Theory, MemberData(nameof(Faults))]
    public void TheBuildRefusesABrokenSkillStatCellNamingTableLineAndColumn(string table, string find, string replace, string column, string problem)
    {
        using var copy = DesignSources.Copy();
        DesignSources.AssertBuildRefuses(copy, table, find, replace, 2, column, problem);
    }

    [Fact]
    public void AMachineWrittenInAnotherLanguageBuildsTheSameRecords()
    {
        using var copy = DesignSources.Copy();
        // The culture belongs to the running thread, so it is put back in the finally block even
        // when the build throws; otherwise later tests could run under German rules.
        var before = CultureInfo.CurrentCulture;
        string built;
        try
        {
            // A decimal comma here must not turn 0.8 into 8.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            built = DataBuilder.Build(copy.Path).Single(a => a.Path.EndsWith("Nv2-ArrowRain.json", StringComparison.Ordinal)).Text;
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
        // The comma after 0.8 is part of the match, so a longer number such as 0.85 would not
        // pass.
        Assert.Contains("\"StepDistance\":0.8,", built, StringComparison.Ordinal);
    }
}
