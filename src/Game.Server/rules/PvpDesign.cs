using Game.Data;

namespace Game.Server.Rules;

/// <summary>
/// What the server takes from the game's PvP design data: the largest elo step one battle can make, which bounds
/// the elo a player reports, and the name pools random names are drawn from.
/// </summary>
public sealed class PvpDesign(int largestEloStep, IReadOnlyList<string> firstNames, IReadOnlyList<string> lastNames)
{
    public const string PvpAsset = "PVPData";
    public const string NamesAsset = "NameData";

    /// <summary>The most one battle moves the elo: a win doubled by the victory advert, a loss, a quit or a find-next.</summary>
    public int LargestEloStep { get; } = largestEloStep;

    public IReadOnlyList<string> FirstNames { get; } = firstNames;

    public IReadOnlyList<string> LastNames { get; } = lastNames;

    public static int LargestStepOf(ManagerPVPData pvp)
    {
        ArgumentNullException.ThrowIfNull(pvp);
        return Math.Max(Math.Max(pvp.eloWin * pvp.adsBuffEloWin, pvp.eloLose), Math.Max(pvp.eloQuit, pvp.eloFindNext));
    }

    /// <summary>Reads the built assets under <paramref name="contentRoot"/>; a missing or unreadable one stops the start.</summary>
    public static PvpDesign Load(string contentRoot)
    {
        ArgumentNullException.ThrowIfNull(contentRoot);
        var pvp = Read<ManagerPVPData>(contentRoot, PvpAsset);
        var names = Read<DataName>(contentRoot, NamesAsset);
        return new PvpDesign(LargestStepOf(pvp), names.firstName, names.lastName);
    }

    /// <summary>The content folder shipped beside the program.</summary>
    public static string DefaultContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    internal static T Read<T>(string contentRoot, string name) where T : class
    {
        var path = Path.Combine(contentRoot, ResourcesFolderPath.FORDER_DATA, name + ".json");
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidOperationException($"The design asset '{path}' could not be read: {e.Message}", e);
        }
        return DesignJson.TryRead<T>(bytes, out var asset, out var error)
            ? asset
            : throw new InvalidOperationException($"The design asset '{path}' is not a {typeof(T).Name}: {error}");
    }
}
