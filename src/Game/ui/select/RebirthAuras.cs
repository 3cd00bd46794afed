namespace Game.Ui.Select;

/// <summary>The colour of the aura round a reborn hero, one per tier, warmer as the tiers rise.</summary>
public static class RebirthAuras
{
    private static readonly Color[] _tiers =
    [
        new(0.45f, 0.75f, 1f, 0.85f),
        new(0.55f, 1f, 0.6f, 0.85f),
        new(0.75f, 0.5f, 1f, 0.85f),
        new(1f, 0.8f, 0.3f, 0.9f),
        new(1f, 0.4f, 0.25f, 0.9f),
    ];

    public static Color Of(int rebirthLevel) => _tiers[Math.Clamp(rebirthLevel - 1, 0, _tiers.Length - 1)];
}
