/*
 * Builds the skeleton asset for the gunner's shots, fire and rockets as JSON text and registers it
 * by path. Register hands the registry a delegate; when that runs, Build joins one animation entry
 * per effect name and sets them into a fixed frame of bones, slots and shapes. Animation writes
 * each entry from a few numbers, which N turns into text. The set-up pose gives all five slots
 * zero alpha, so what is seen comes from the animation being played.
 */
using System.Globalization;
using System.Text;
using Engine.Resources;

namespace Game.Battle.Heroes.Gunner;

/// <summary>
/// The skeleton of the gunner's effect player, drawn from shapes: a rocket with its jet for the flying effects,
/// a burst for the bangs and flashes. Every effect the player names is one of its animations.
/// </summary>
public static class GunnerEffectSkeleton
{
    public const string Path = "skeletons/fx_gunner_effect";

    // Short bangs and flashes: the rocket hidden, the burst grows and fades.
    private static readonly string[] _bursts =
    [
        "bullet_normal_effect", "bullet_explode_effect", "bullet_rain_effect", "shoot_skill_effect", "skill_laser_effect",
        "skill_fire_start_effect", "skill_fire_middle_effect", "skill_fire_end_effect", "smoke_forever", "smoke", "jet_rocket_effect",
    ];

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (!registry.Exists(Path))
        {
            // The text is built inside the delegate, so registering does no string work. The test
            // above keeps an asset already held under this path.
            registry.Register(Path, () => new TextAsset(Path, Encoding.UTF8.GetBytes(Build())));
        }
    }

    private static string Build()
    {
        // The entries form the body of one JSON object: each but the last is followed by a comma.
        // A new animation goes in before mega_bomb_effect, which closes the list without one.
        var animations = new StringBuilder();
        foreach (var name in _bursts)
        {
            animations.Append(Animation(name, 0.3f, rocket: false, jet: 0f, burst: 1.2f)).Append(',');
        }
        animations.Append(Animation("jet_rocket_normal", 0.24f, rocket: true, jet: 1f, burst: 0f)).Append(',');
        animations.Append(Animation("jet_rocket_speedy", 0.16f, rocket: true, jet: 1.8f, burst: 0f)).Append(',');
        animations.Append(Animation("jet_rocket_on_ground", 0.2f, rocket: true, jet: 0.5f, burst: 0f)).Append(',');
        animations.Append(Animation("mega_bomb_effect", 0.6f, rocket: false, jet: 0f, burst: 3f));
        return $$"""
        {
          "name": "fx_gunner_effect",
          "bones": [ { "name": "root" }, { "name": "jet", "parent": "root", "x": -0.42 }, { "name": "burst", "parent": "root" } ],
          "slots": [
            { "name": "jet", "bone": "jet", "attachment": "jet", "color": "ffffff00" },
            { "name": "body", "bone": "root", "attachment": "body", "color": "ffffff00" },
            { "name": "nose", "bone": "root", "attachment": "nose", "color": "ffffff00" },
            { "name": "burst", "bone": "burst", "attachment": "burst", "color": "ffffff00" },
            { "name": "core", "bone": "burst", "attachment": "core", "color": "ffffff00" }
          ],
          "skins": { "default": {
            "jet": { "jet": { "shape": "capsule", "width": 0.5, "height": 0.2, "x": -0.12, "color": "ff9a30" } },
            "body": { "body": { "shape": "capsule", "width": 0.9, "height": 0.26, "color": "b8bec8" } },
            "nose": { "nose": { "shape": "circle", "radius": 0.14, "x": 0.42, "color": "d8402c" } },
            "burst": { "burst": { "shape": "circle", "radius": 0.8, "color": "ff7a20" } },
            "core": { "core": { "shape": "circle", "radius": 0.35, "color": "fff4c0" } }
          } },
          "animations": { {{animations}} }
        }
        """;
    }

    /// <summary>
    /// Each entry keys all five slots, shown or not, so nothing lit by one animation lingers into
    /// the next. The burst argument is the final scale, reached from 0.3 of itself: 1.2 grows from
    /// 0.36, and the mega bomb's 3 from 0.9. A zero for jet or burst also hides its slots.
    /// </summary>
    private static string Animation(string name, float duration, bool rocket, float jet, float burst)
    {
        var d = N(duration);
        var shown = rocket ? "ffffffff" : "ffffff00";
        var jetColour = jet > 0f ? "ffffffdd" : "ffffff00";
        // Burst and core start visible and reach zero alpha exactly at the end of the animation.
        // With a burst of zero, one key at time 0 keeps them clear throughout.
        var burstSlots = burst > 0f
            ? $$"""
              "burst": { "color": [ { "time": 0, "color": "ffffffcc" }, { "time": {{d}}, "color": "ffffff00" } ] },
              "core": { "color": [ { "time": 0, "color": "ffffffff" }, { "time": {{d}}, "color": "ffffff00" } ] }
              """
            : """
              "burst": { "color": [ { "time": 0, "color": "ffffff00" } ] },
              "core": { "color": [ { "time": 0, "color": "ffffff00" } ] }
              """;
        // The jet is 1.3 times as long and 0.8 times as high at half time, then returns to its
        // first scale so that a loop has no jump. For jet_rocket_speedy, 1.8 becomes 2.34 by 1.44
        // at 0.08 s.
        var half = N(duration / 2f);
        return $$"""
          "{{name}}": {
            "duration": {{d}},
            "bones": {
              "jet": { "scale": [ { "time": 0, "x": {{N(jet)}}, "y": {{N(jet)}} }, { "time": {{half}}, "x": {{N(jet * 1.3f)}}, "y": {{N(jet * 0.8f)}} }, { "time": {{d}}, "x": {{N(jet)}}, "y": {{N(jet)}} } ] },
              "burst": { "scale": [ { "time": 0, "x": {{N(burst * 0.3f)}}, "y": {{N(burst * 0.3f)}} }, { "time": {{d}}, "x": {{N(burst)}}, "y": {{N(burst)}} } ] }
            },
            "slots": {
              "body": { "color": [ { "time": 0, "color": "{{shown}}" } ] },
              "nose": { "color": [ { "time": 0, "color": "{{shown}}" } ] },
              "jet": { "color": [ { "time": 0, "color": "{{jetColour}}" } ] },
              {{burstSlots}}
            }
          }
        """;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot; a comma from the system's culture would
    /// break the JSON. At most three decimals are written.
    /// </summary>
    private static string N(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
