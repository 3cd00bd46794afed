using System.Reflection;

namespace Game.Foundation;

/// <summary>The application's version text and its number form.</summary>
public static class AppVersion
{
    /// <summary>A version text "a.b.c" as a × 10000 + b × 100 + c; a malformed text throws.</summary>
    public static int ConvertVersionToNumber(string version)
    {
        ArgumentNullException.ThrowIfNull(version);
        var parts = version.Split('.');
        if (parts.Length < 3)
        {
            throw new FormatException($"Version '{version}' has fewer than three parts.");
        }
        return int.Parse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture) * 10000
            + int.Parse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture) * 100
            + int.Parse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>The application's version as a number; false when its text is not "a.b.c" (a developer's build).</summary>
    public static bool TryGetVersionNumber(out int number)
    {
        try
        {
            number = ConvertVersionToNumber(GetVersion());
            return true;
        }
        catch (FormatException)
        {
            number = 0;
            return false;
        }
        catch (OverflowException)
        {
            number = 0;
            return false;
        }
    }

    /// <summary>The application's version text, without build metadata.</summary>
    public static string GetVersion()
    {
        var assembly = Assembly.GetEntryAssembly() ?? typeof(UtilityGame).Assembly;
        var version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        var plus = version.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? version : version[..plus];
    }
}
