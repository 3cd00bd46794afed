using System.Globalization;
using System.Text;
using Engine.Resources;

namespace Game.Battle.Heroes.Archer;

/// <summary>The skeletons of the archer's effects, drawn from shapes: the multi-shot's glowing bow-ring with its seven marks.</summary>
public static class ArcherEffectSkeletons
{
    public const string MultiShotPath = "skeletons/fx_archer_multi_shot";
    public const int MultiShotArrows = 7;
    public const float MultiShotSeconds = 0.9f;

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (!registry.Exists(MultiShotPath))
        {
            registry.Register(MultiShotPath, () => new TextAsset(MultiShotPath, Encoding.UTF8.GetBytes(MultiShot())));
        }
    }

    private static string MultiShot()
    {
        var events = new StringBuilder();
        for (var k = 1; k <= MultiShotArrows; k++)
        {
            var time = (0.15f + 0.08f * (k - 1)).ToString("0.###", CultureInfo.InvariantCulture);
            events.Append(CultureInfo.InvariantCulture, $"{{\"time\":{time},\"name\":\"shoot_multi_shot_{k}\"}},");
        }
        var duration = MultiShotSeconds.ToString(CultureInfo.InvariantCulture);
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
}
