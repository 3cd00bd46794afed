using Game.App;

namespace Game.Ui.Framework.Goto;

/// <summary>
/// Back to the main menu, then the map panel. A path's second part is "HighestMap" (exactly), or any
/// three characters and the map's number; anything else leaves the screens as they were.
/// </summary>
public sealed class WorldMapFeature : IGotoFeature
{
    public const string Panel = "QKPSelectMap";
    public const string HighestMap = "HighestMap";

    /// <summary>The map a path's second part names, or null when it names none.</summary>
    public static int? ReadMapIndex(string path)
    {
        var second = FeaturePanels.SecondPart(path);
        if (second == HighestMap)
        {
            return HighestMapIndex();
        }
        return second.Length > 3 && int.TryParse(second.AsSpan(3), NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : null;
    }

    public void GotoMain() => FeaturePanels.Open(Panel, isKeepParent: false);

    public void GotoPath(string path)
    {
        if (ReadMapIndex(path) is { } index)
        {
            FeaturePanels.Open(Panel, isKeepParent: false, tab: index);
        }
    }

    // The furthest map the profile has progress on; the first map for a new player.
    private static int HighestMapIndex() => Math.Max(0, (GameManager.Current.dataPlayerCreated?.listDataMap.Count ?? 0) - 1);
}
