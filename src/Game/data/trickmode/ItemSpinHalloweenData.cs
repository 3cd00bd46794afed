using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>One prize of the Halloween trick-or-treat spin: its weight, its kind and value as written, and its growth.</summary>
public sealed class ItemSpinHalloweenData
{
    public float rate;
    public string type = "";
    public string value = "";
    public int increase;

    public ItemSpinHalloweenData()
    {
    }

    public ItemSpinHalloweenData(float rate, string type, string value, int increase)
    {
        this.rate = rate;
        this.type = type;
        this.value = value;
        this.increase = increase;
    }

    /// <summary>A costume's hero, the part before "_" of its value.</summary>
    public int GetHeroId() => int.Parse(value.Split('_')[0], CultureInfo.InvariantCulture);

    /// <summary>A costume's skin, the part after "_" of its value.</summary>
    public int GetSkinId() => int.Parse(value.Split('_')[1], CultureInfo.InvariantCulture);

    /// <summary>The amount for the current hero: the value grown once per level, counted from 1.</summary>
    [JsonIgnore]
    public int GetValue => ValueAt(App.GameManager.Current.HeroLv?.level ?? 0);

    public int ValueAt(int heroLevel) => int.Parse(value, CultureInfo.InvariantCulture) + (increase * (heroLevel + 1));
}
