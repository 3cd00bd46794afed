namespace Game.Foundation;

/// <summary>
/// A count as a text writes it (grouped, shortened, coloured) that a text's plural forms still read as its number:
/// "Craft {0} {0:plural:accessory|accessories}" given a coloured 1 writes "accessory".
/// </summary>
public readonly record struct ShownCount(long Value, string Text) : IFormattable
{
    /// <summary>The count with its digits grouped as the shown language groups them.</summary>
    public static ShownCount Grouped(long value) => new(value, NumberFormats.FormatNumber(value));

    /// <summary>The count in the short K, M, B form.</summary>
    public static ShownCount Short(int value) => new(value, NumberFormats.ConvertKMT(value));

    public string ToString(string? format, IFormatProvider? formatProvider) => Text;

    public override string ToString() => Text;
}
