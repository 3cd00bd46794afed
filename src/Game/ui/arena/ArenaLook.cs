namespace Game.Ui.Arena;

/// <summary>The arena screens' shared colours.</summary>
public static class ArenaLook
{
    public static readonly Color Back = new(0.08f, 0.07f, 0.13f, 0.97f);
    public static readonly Color Box = new(0.17f, 0.15f, 0.27f, 0.96f);
    public static readonly Color Row = new(0.1f, 0.09f, 0.17f);
    public static readonly Color Own = new(0.2f, 0.3f, 0.22f);
    public static readonly Color Gold = new(1f, 0.8f, 0.3f);
    public static readonly Color Fight = new(0.86f, 0.3f, 0.2f);
    public static readonly Color Blue = new(0.25f, 0.45f, 0.85f);
    public static readonly Color Grey = new(152f / 255f, 152f / 255f, 152f / 255f);

    /// <summary>What a rank or a rate shows when the player has none yet: a dash, which reads the same in every language.</summary>
    public const string NoValue = "-";

    /// <summary><see cref="NoValue"/> in the grey of the rich-text lines.</summary>
    public const string GreyNoValue = "<color=#808080ff>" + NoValue;

    /// <summary>One colour per hero id, for the shape portraits.</summary>
    public static readonly Color[] Heroes =
    [
        new(0.85f, 0.3f, 0.3f), new(0.3f, 0.6f, 0.95f), new(0.35f, 0.8f, 0.4f),
        new(0.9f, 0.65f, 0.2f), new(0.7f, 0.4f, 0.9f), new(0.3f, 0.85f, 0.85f),
    ];

    public static readonly string[] HeroGlyphs = ["⚔", "✦", "➶", "⚒", "☠", "✚"];

    public static Color HeroColor(int hero) => Heroes[Math.Clamp(hero, 0, Heroes.Length - 1)];

    public static string HeroGlyph(int hero) => HeroGlyphs[Math.Clamp(hero, 0, HeroGlyphs.Length - 1)];
}
