/*
 * Breaks one cell of a skill settings table at a time, in a copy of the design sources, and
 * expects the build to refuse it with a message that names the column and the problem.
 */
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.Battle.Heroes.Mage;

public sealed class SkillSettingsBuildTests
{
    /// <summary>
    /// The faults are text in a number's place, a missing last value, negative times, a bad part in
    /// a list, and a shortest time of 0.3 above the longest of 0.25.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Faults => new()
    {   // table, text found, replaced by, column named, problem told
        { "skills/settings/Nv5-BlackHole", "0.6,3,3,0.4", "0.6,3,x,0.4", "duration", "'x'" },
        { "skills/settings/Nv5-BlackHole", "0.6,3,3,0.4", "0.6,3,3", "timeCoolDownGiveDamage", "missing" },
        { "skills/settings/Nv5-WindSpirit", "0.4,4,0.3,3,0.4,0.5", "0.4,-4,0.3,3,0.4,0.5", "duration", "negative" },
        { "skills/settings/Nv5-FireSpirit", "0.1,0.25", "0.3,0.25", "deltaTimeMin", "passes the longest" },
        { "skills/settings/Nv5-KnockingWave", "3,0.3", "3,-0.3", "timeDelay", "negative" },
        { "skills/settings/Nv4-Rhino", "0.85~1~1.15", "0.85~big", "scale", "'big'" },
    };

    [Theory, MemberData(nameof(Faults))]
    public void TheBuildRefusesABrokenSettingsCell(string table, string find, string replace, string column, string problem)
    {
        using var copy = DesignSources.Copy();
        DesignSources.AssertBuildRefuses(copy, table, find, replace, 2, column, problem);
    }
}
