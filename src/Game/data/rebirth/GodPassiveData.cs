namespace Game.Data;

/// <summary>One god passive: its description key (one placeholder, the value in percent) and its value per level from 1.</summary>
public sealed class GodPassiveData
{
    public GodPassiveId id;

    public string description = "";

    public List<float> value = [];

    /// <summary>The value at a level; below 1 the first, past the last level the last.</summary>
    public float GetValue(int level) => value[Math.Clamp(level - 1, 0, value.Count - 1)];

    /// <summary>The description filled with the value at a level of at least 1, in percent.</summary>
    public string GetLocalize(int level) =>
        UtilityGame.Format(Localize.GetLocalizedString(description), value[Math.Min(level - 1, value.Count - 1)] * 100f);
}
