using System.Text;

namespace Game.Foundation;

/// <summary>Texts made safe to show: composite formatting that never fails, plain letters, name checks and icon codes.</summary>
public static class TextFormats
{
    public const string ErrorContent = "Error Content!";

    /// <summary>Composite formatting in the invariant culture with the language's plurals; "Error Content!" instead of any failure.</summary>
    public static string Format(string? format, params object?[]? args)
    {
        if (format is null || args is null)
        {
            return ErrorContent;
        }
        try
        {
            return string.Format(PluralFormat.Current, format, args);
        }
        catch (FormatException)
        {
            return ErrorContent;
        }
    }

    /// <summary>The inline sprite-font code of a resource icon, such as ":resources:".</summary>
    public static string ConvertToImageFont(TypeResources resourceType) => ":" + resourceType.ToString().ToLowerInvariant() + ":";

    /// <summary>Accented Vietnamese letters become their plain letters; everything else stays.</summary>
    public static string RemoveSign4VietnameseString(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        var plain = VietnameseSigns.Plain;
        var result = new StringBuilder(str);
        for (var i = 1; i < VietnameseSigns.Table.Length; i++)
        {
            foreach (var accented in VietnameseSigns.Table[i])
            {
                result.Replace(accented, plain[i - 1]);
            }
        }
        return result.ToString();
    }

    /// <summary>4 to 16 characters, each an ASCII letter or digit, '.', ' ', '-', '_', '(', ')', '[', ']' or '\''.</summary>
    public static bool IsNameValid(string? name)
    {
        if (name is null || name.Length is < 4 or > 16)
        {
            return false;
        }
        foreach (var c in name)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('.' or ' ' or '-' or '_' or '(' or ')' or '[' or ']' or '\''))
            {
                return false;
            }
        }
        return true;
    }
}
