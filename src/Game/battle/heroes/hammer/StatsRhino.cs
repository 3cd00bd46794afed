using System.Text.Json.Serialization;

namespace Game.Battle.Heroes.Hammer;

/// <summary>The rhino charge: how many, how far behind the hero they start, their gap, sizes, speeds and how far past the hero they run.</summary>
public sealed class StatsRhino
{
    public const string Asset = "SkillNv4/Nv4-Rhino";

    public int number = 3;
    public float timeNextSpawn = 0.3f;
    public float distanceSpawn = 6f;
    public List<float> scale = [0.85f, 1f, 1.15f];
    public List<float> speed = [11f];
    public float distanceInvisible = 14f;

    /// <summary>One of the speeds, drawn anew on every read, so two rhinos of a charge may run apart.</summary>
    [JsonIgnore]
    public float Speed => Pick(speed);

    /// <summary>One of the sizes, drawn anew on every read.</summary>
    [JsonIgnore]
    public float Scale => Pick(scale);

    /// <summary>The shipped settings, read once per game.</summary>
    public static StatsRhino Current => App.GameManager.Current.Part<RhinoSettings>().Stats;

    /// <summary>
    /// A cell of the table holding one value or several joined by "~", in order. False, with the piece that is not a
    /// number, when any piece fails to parse.
    /// </summary>
    public static bool ReadValueRandom(string cell, out List<float> values, out string badPiece)
    {
        ArgumentNullException.ThrowIfNull(cell);
        values = [];
        badPiece = "";
        foreach (var piece in cell.Split('~'))
        {
            if (!float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            {
                badPiece = piece;
                return false;
            }
            values.Add(value);
        }
        return true;
    }

    private static float Pick(List<float> values) =>
        values.Count == 0 ? throw new InvalidOperationException($"{nameof(StatsRhino)} holds no value to draw from") : values[RandNumber.Random(0, values.Count)];
}
