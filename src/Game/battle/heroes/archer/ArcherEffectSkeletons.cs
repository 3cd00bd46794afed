/*
 * Builds two effect skeletons as JSON text and registers them as text assets under fixed paths.
 * Register hands the registry a delegate for each path, and the delegate calls MultiShot or
 * Effects to write the document. The multi-shot skeleton carries numbered events that mark its
 * seven shots, while the effect skeleton holds one short animation for each name in _effects.
 * Animation and event names are the contract with the code that plays them, so a name changed here
 * must change there too.
 */
using System.Globalization;
using System.Text;
using Engine.Resources;

namespace Game.Battle.Heroes.Archer;

/// <summary>The skeletons of the archer's effects, drawn from shapes: the multi-shot's glowing bow-ring with its seven marks.</summary>
public static class ArcherEffectSkeletons
{
    public const string MultiShotPath = "skeletons/fx_archer_multi_shot";
    public const string EffectPath = "skeletons/fx_archer_effect";
    public const float EffectSeconds = 0.3f;

    // Every effect the archer's effect player names, with the sound mark of the two that have one.
    private static readonly (string Name, string? Sound)[] _effects =
    [
        ("eff_arrow_expo", ArrowEffectController.SoundExpo), ("eff_arrow_landing", ArrowEffectController.SoundLanding),
        ("eff_attack_a", null), ("eff_attack_c", null), ("eff_skill_arrow_rain", null), ("eff_skill_shoot_power", null),
        ("eff_smoke", null), ("eff_smoke_jump", null), ("eff_smoke_landing", null), ("eff_smoke_skill_shoot_by_foot", null),
        ("eff_smoke_skill_slice_combo", null), ("eff_tu_nang_luong", null), ("eff_skill_slide_combo_start", null),
        ("eff_skill_slide_combo_middle", null), ("eff_skill_slice_combo_end", null), ("eff_skill_transform_weapon_expo", null),
        ("eff_skill_transform_weapon_tu_nang_luong", null), ("eff_skill_typhoon_blow", null),
    ];
    /// <summary>
    /// Event k falls at 0.15 + 0.08 * (k - 1) seconds, so up to ten fit into the 0.9 s animation:
    /// the tenth is at 0.87, an eleventh would be at 0.95. The damage per arrow is divided by
    /// StatsSkillMultiShot.NumberBullet, a separate constant that should agree with this one.
    /// </summary>
    public const int MultiShotArrows = 7;
    public const float MultiShotSeconds = 0.9f;

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // A path that is already registered is left alone, so calling Register again is harmless
        // and a skeleton registered earlier wins.
        if (!registry.Exists(MultiShotPath))
        {
            registry.Register(MultiShotPath, () => new TextAsset(MultiShotPath, Encoding.UTF8.GetBytes(MultiShot())));
        }
        if (!registry.Exists(EffectPath))
        {
            registry.Register(EffectPath, () => new TextAsset(EffectPath, Encoding.UTF8.GetBytes(Effects())));
        }
    }

    private static string MultiShot()
    {
        var events = new StringBuilder();
        for (var k = 1; k <= MultiShotArrows; k++)
        {
            // Seven events run from 0.15 to 0.63 s. The invariant culture matters because a
            // decimal comma would break the JSON, and the format rounds away float noise beyond
            // three decimals.
            var time = (0.15f + 0.08f * (k - 1)).ToString("0.###", CultureInfo.InvariantCulture);
            events.Append(CultureInfo.InvariantCulture, $"{{\"time\":{time},\"name\":\"shoot_multi_shot_{k}\"}},");
        }
        var duration = MultiShotSeconds.ToString(CultureInfo.InvariantCulture);
        // In this raw string double braces insert a value and single braces are plain JSON. The
        // loop leaves a comma after the last event, which is trimmed because JSON allows none
        // there. Both slots start and end with alpha 00, so the ring is invisible outside its
        // glow.
        return $$"""
        {
          "name": "fx_archer_multi_shot",
          "bones": [ { "name": "root" }, { "name": "ring", "parent": "root", "x": 0.9, "y": 1.35 } ],
          "slots": [
            { "name": "halo", "bone": "ring", "attachment": "halo", "color": "ffffff00" },
            { "name": "core", "bone": "ring", "attachment": "core", "color": "ffffff00" }
          ],
          "skins": { "default": {
            "halo": { "halo": { "shape": "circle", "radius": 0.7, "color": "9fffd0" } },
            "core": { "core": { "shape": "circle", "radius": 0.3, "color": "ffffff" } }
          } },
          "animations": {
            "eff_skill_multi_shot": {
              "duration": {{duration}},
              "bones": { "ring": { "scale": [ { "time": 0, "x": 0.4, "y": 0.4 }, { "time": 0.2, "x": 1, "y": 1 }, { "time": {{duration}}, "x": 1.4, "y": 1.4 } ] } },
              "slots": {
                "halo": { "color": [ { "time": 0, "color": "9fffd000" }, { "time": 0.15, "color": "9fffd099" }, { "time": 0.7, "color": "9fffd066" }, { "time": {{duration}}, "color": "9fffd000" } ] },
                "core": { "color": [ { "time": 0, "color": "ffffff00" }, { "time": 0.15, "color": "ffffffcc" }, { "time": {{duration}}, "color": "ffffff00" } ] }
              },
              "events": [ {{events.ToString().TrimEnd(',')}} ]
            }
          }
        }
        """;
    }

    // A puff that swells and fades; smoke is grey, the skill effects glow green.
    private static string Effects()
    {
        var d = EffectSeconds.ToString(CultureInfo.InvariantCulture);
        var animations = new StringBuilder();
        foreach (var (name, sound) in _effects)
        {
            // The name alone decides the look, so a new effect with "smoke" in its name turns grey
            // without further change.
            var smoke = name.Contains("smoke", StringComparison.Ordinal);
            var puff = smoke ? "d8d8d0" : "ffffff";
            // For smoke the alpha is 00 here and 00 again at the end of the fade, so the glow
            // stays invisible throughout.
            var glow = smoke ? "00000000" : "9fffd0aa";
            // The fragment brings its own leading comma, so an effect without a sound adds nothing
            // and the JSON stays valid.
            var events = sound is null ? "" : $$""", "events": [ { "time": 0, "name": "{{sound}}" } ]""";
            animations.Append(CultureInfo.InvariantCulture, $$"""
              "{{name}}": {
                "duration": {{d}},
                "bones": { "puff": { "scale": [ { "time": 0, "x": 0.4, "y": 0.4 }, { "time": {{d}}, "x": 1.3, "y": 1.1 } ] } },
                "slots": {
                  "puff": { "color": [ { "time": 0, "color": "{{puff}}99" }, { "time": {{d}}, "color": "{{puff}}00" } ] },
                  "glow": { "color": [ { "time": 0, "color": "{{glow}}" }, { "time": {{d}}, "color": "9fffd000" } ] }
                }{{events}}
              },
            """);
        }
        // The shapes are white because their colour comes from the slot timelines above. The comma
        // after the last animation is trimmed here.
        return $$"""
        {
          "name": "fx_archer_effect",
          "bones": [ { "name": "root" }, { "name": "puff", "parent": "root" } ],
          "slots": [
            { "name": "glow", "bone": "puff", "attachment": "glow", "color": "ffffff00" },
            { "name": "puff", "bone": "puff", "attachment": "puff", "color": "ffffff00" }
          ],
          "skins": { "default": {
            "glow": { "glow": { "shape": "circle", "radius": 0.55, "color": "ffffff" } },
            "puff": { "puff": { "shape": "circle", "radius": 0.35, "color": "ffffff" } }
          } },
          "animations": { {{animations.ToString().TrimEnd().TrimEnd(',')}} }
        }
        """;
    }
}
