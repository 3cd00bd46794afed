namespace Game.Ui.MainMenu;

/// <summary>Each hero's podium and glow colours; an unknown hero gets white.</summary>
public static class PodiumColors
{
    private static readonly (string First, string Second)[] _glow =
    [
        ("#888EF8", "#7D99EC"), ("#DD6682", "#DD97B9"), ("#66C5DD", "#66DDA2"),
        ("#F2FD8C", "#DD97B9"), ("#FBD87C", "#84B2E7"), ("#7E97FF", "#FFA5F4"),
    ];

    // The podium's rim and the disc under the hero: a strong and a deep shade of each hero's light.
    private static readonly (string Border, string Under)[] _podium =
    [
        ("#5A63E0", "#2B2F66"), ("#C2415F", "#5E1F2E"), ("#3FA6C0", "#1E4F5C"),
        ("#C9D45A", "#5D6329"), ("#E0B24A", "#6B5323"), ("#5C74E6", "#6E3F6A"),
    ];

    public static (Color First, Color Second) GetColorGlow(int heroId) => Pick(_glow, heroId);

    public static (Color Border, Color Under) GetColorPodium(int heroId) => Pick(_podium, heroId);

    /// <summary>The colour with alpha 0.5.</summary>
    public static Color SetAlpha(Color color) => new(color.R, color.G, color.B, 0.5f);

    public static Color FromHex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var rgb = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }

    private static (Color, Color) Pick((string, string)[] table, int heroId) =>
        heroId >= 0 && heroId < table.Length ? (FromHex(table[heroId].Item1), FromHex(table[heroId].Item2)) : (Color.White, Color.White);
}
