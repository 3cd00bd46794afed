/*
 * Writes the blade glow's skeleton as JSON text and registers it as a text asset. Every skin fills
 * the same three slots, one edge and two embers, and differs only in colour, so changing skin
 * never alters the shape or the motion. Register supplies a factory that calls Json, which joins
 * one Skin fragment per colour into the fixed bones, slots and animation.
 */
using System.Globalization;
using System.Text;
using Engine.Resources;
using Game.Battle.Heroes.Skins;

namespace Game.Battle.Heroes.Warmaniac;

/// <summary>
/// The warmaniac's weapon effect drawn from shapes: embers that shimmer along the blade, in one colour per weapon
/// look and per costume, so the glow shows what the hero carries.
/// </summary>
public static class WeaponEffectSkeleton
{
    public const string Path = "skeletons/fx_warmaniac_weapon";
    public const string Animation = "glow";

    // Weapon looks 0 to 6: from a dull ember to a white-hot edge.
    private static readonly string[] _weaponColours = ["c8602a", "d8702a", "e8842c", "f09a30", "f5b43a", "ffd04a", "fff0a0"];

    // Costume skins of the warmaniac's skin rows.
    private static readonly (string Skin, string Colour)[] _costumes = [("default", "e8842c"), ("crimson", "e0283a"), ("celestial", "6ad8ff")];

    /// <summary>
    /// Ten names: seven weapon looks, then three costumes. They must match the keys Json writes,
    /// since a name listed only here would have no skin behind it.
    /// </summary>
    public static IEnumerable<string> Skins =>
        Enumerable.Range(0, _weaponColours.Length).Select(SkinNames.Weapon).Concat(_costumes.Select(c => c.Skin));

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // A path that is already registered is left as it is, so calling this again does no harm.
        if (!registry.Exists(Path))
        {
            registry.Register(Path, () => new TextAsset(Path, Encoding.UTF8.GetBytes(Json())));
        }
    }

    /// <summary>
    /// The colour must be six hex digits without a hash, because the edge appends two more: c8602a
    /// becomes c8602aaa.
    /// </summary>
    private static string Skin(string colour) => $$"""
        { "edge": { "edge": { "shape": "capsule", "width": 1.3, "height": 0.22, "x": 0.5, "color": "{{colour}}aa" } },
          "ember_a": { "ember": { "shape": "circle", "radius": 0.09, "color": "{{colour}}" } },
          "ember_b": { "ember": { "shape": "circle", "radius": 0.07, "color": "{{colour}}" } } }
        """;

    private static string Json()
    {
        var skins = new StringBuilder();
        // Written first and without a comma; each later skin brings its own leading comma, so the
        // list never ends in a stray one.
        skins.Append("\"default\": ").Append(Skin(_weaponColours[0]));
        for (var i = 0; i < _weaponColours.Length; i++)
        {
            skins.Append(",\n\"").Append(SkinNames.Weapon(i)).Append("\": ").Append(Skin(_weaponColours[i]));
        }
        // Skips the first costume because the default key is already written above, so that entry
        // must stay first in the array.
        foreach (var (skin, colour) in _costumes.Skip(1))
        {
            skins.Append(",\n\"").Append(skin).Append("\": ").Append(Skin(colour));
        }
        // With two dollar signs, doubled braces mark a value to insert, so neighbouring JSON
        // braces need a space between them. The embers hang from the edge bone and follow its 60
        // degree turn. Each track ends at 0.8 on its starting values, so the loop has no jump.
        return string.Create(CultureInfo.InvariantCulture, $$"""
        {
          "name": "fx_warmaniac_weapon",
          "bones": [
            { "name": "root" },
            { "name": "edge", "parent": "root", "rotation": 60 },
            { "name": "ember_a", "parent": "edge", "x": 0.3, "y": 0.15 },
            { "name": "ember_b", "parent": "edge", "x": 0.9, "y": -0.12 }
          ],
          "slots": [
            { "name": "edge", "bone": "edge", "attachment": "edge" },
            { "name": "ember_a", "bone": "ember_a", "attachment": "ember" },
            { "name": "ember_b", "bone": "ember_b", "attachment": "ember" }
          ],
          "skins": { {{skins}} },
          "animations": {
            "{{Animation}}": { "duration": 0.8, "curve": "ease", "bones": {
              "edge": { "scale": [ { "time": 0, "x": 1, "y": 1 }, { "time": 0.4, "x": 1.08, "y": 1.4 }, { "time": 0.8, "x": 1, "y": 1 } ] },
              "ember_a": { "translate": [ { "time": 0, "x": 0, "y": 0 }, { "time": 0.4, "x": 0.2, "y": 0.25 }, { "time": 0.8, "x": 0, "y": 0 } ] },
              "ember_b": { "translate": [ { "time": 0, "x": 0, "y": 0 }, { "time": 0.4, "x": -0.15, "y": 0.3 }, { "time": 0.8, "x": 0, "y": 0 } ] } } }
          }
        }
        """);
    }
}
