namespace Game.Data;

/// <summary>One prize of the trick-mode lucky spin: its weight, its kind and value as written, and its growth.</summary>
public sealed class ItemSpinLuckyTrickModeData
{
    public float rate;
    public string type = "";
    public string value = "";
    public int increase;

    public ItemSpinLuckyTrickModeData()
    {
    }

    public ItemSpinLuckyTrickModeData(float rate, string type, string value, int increase)
    {
        this.rate = rate;
        this.type = type;
        this.value = value;
        this.increase = increase;
    }

    public const string KeyBonus = "bonus";
    public const string KeyUnlucky = "unlucky";

    /// <summary>The multiplier written after the first character of the value (x3 gives 3); 0 when none is written.</summary>
    public int GetIntBonus() =>
        value.Length > 1 && int.TryParse(value.AsSpan(1), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var bonus) ? bonus : 0;
}
