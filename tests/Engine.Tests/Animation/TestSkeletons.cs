using Engine.Animation;

namespace Engine.Tests.Animation;

/// <summary>Small skeletons for the animation tests, written in the content format.</summary>
internal static class TestSkeletons
{
    /// <summary>
    /// An arm: "shoulder" at the root, "elbow" one unit along it. "swing" (0.5 s) keys the shoulder and has a
    /// "hit" event at 0.3 s; "rest" and "raise" hold the shoulder at 0 and 90 degrees; "wave" (1 s) has no events; "swap" draws the lower slot first, as a green claw.
    /// </summary>
    public const string Arm = """
        {
          "name": "arm",
          "bones": [
            { "name": "root" },
            { "name": "shoulder", "parent": "root", "length": 1 },
            { "name": "elbow", "parent": "shoulder", "x": 1, "length": 1 }
          ],
          "slots": [
            { "name": "upper", "bone": "shoulder", "attachment": "upper" },
            { "name": "lower", "bone": "elbow", "attachment": "lower", "color": "ff8080" }
          ],
          "skins": {
            "default": {
              "upper": { "upper": { "shape": "capsule", "width": 1, "height": 0.2, "x": 0.5 } },
              "lower": { "lower": { "shape": "box", "width": 1, "height": 0.2, "x": 0.5, "color": "8080ff" },
                         "claw": { "shape": "polygon", "points": [0, 0, 1, 0, 0.5, 0.5] } }
            },
            "gold": {
              "lower": { "lower": { "shape": "circle", "radius": 0.3, "color": "ffd700" } }
            }
          },
          "animations": {
            "swing": {
              "duration": 0.5,
              "bones": { "shoulder": { "rotate": [ { "time": 0, "value": 0 }, { "time": 0.25, "value": 45 }, { "time": 0.5, "value": 0 } ] } },
              "events": [ { "time": 0.3, "name": "hit", "int": 7, "float": 1.5, "string": "heavy" } ]
            },
            "rest": {
              "duration": 0.5,
              "bones": { "shoulder": { "rotate": [ { "time": 0, "value": 0 } ] } }
            },
            "swap": {
              "drawOrder": [ { "time": 0, "order": ["lower", "upper"] } ],
              "slots": { "lower": { "color": [ { "time": 0, "color": "00ff00" } ], "attachment": [ { "time": 0, "name": "claw" } ] } }
            },
            "raise": {
              "duration": 0.5,
              "bones": { "shoulder": { "rotate": [ { "time": 0, "value": 90 } ] } }
            },
            "wave": {
              "duration": 1,
              "bones": { "elbow": { "rotate": [ { "time": 0, "value": 0 }, { "time": 1, "value": 30 } ] } }
            }
          }
        }
        """;

    public static SkeletonData Parse(string json)
    {
        if (!SkeletonJson.TryParse(json, "test", out var data, out var error))
        {
            throw new InvalidOperationException(error);
        }
        return data!;
    }
}
