/*
 * Turns a stat line into culture-independent text and passes it to the tracker, or drops it when
 * there is none.
 */
using Game.Services.Analytics;

namespace Game.App;

/// <summary>Sends a menu stat summary to analytics; nothing is formatted while analytics is not running.</summary>
public static class CharacterStatReport
{
    public static void Log(CharacterStatLine line)
    {
        if (BaseTracking.Instance?.firebase is not { } tracking)
        {
            return;
        }
        // The arguments are matched by position and are all strings, so a swapped pair would still
        // compile.
        tracking.LogCharacterStat(Text(line.HeroId), Text(line.Level), Text(line.Attack), Text(line.BaseAttack), Text(line.Defense),
            Text(line.Health), Text(line.AttackMultiplier), Text(line.DefenseMultiplier), "1", "1", Text(line.WeaponId), Text(line.ArmorId));
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Invariant culture keeps 1.5 as "1.5" where a device's culture might give "1,5".
    /// </summary>
    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
