using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Resources;

namespace Engine.Animation;

/// <summary>
/// Skeleton files of the running host, read once per path and shared by every skeleton made from them.
/// A faulty file is reported once and then stays unavailable.
/// </summary>
public sealed class SkeletonLibrary : IFrameSystem
{
    private readonly Dictionary<string, SkeletonData?> _loaded = new(StringComparer.Ordinal);

    /// <summary>The running host's library.</summary>
    public static SkeletonLibrary Current => GameHost.Require().GetSystem<SkeletonLibrary>();

    /// <summary>The skeleton at a content path such as "skeletons/humanoid"; null (with the error logged) when missing or faulty.</summary>
    public SkeletonData? Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (_loaded.TryGetValue(path, out var known))
        {
            return known;
        }
        SkeletonData? data = null;
        var asset = GameHost.Require().Resources.Load<TextAsset>(path);
        if (asset is null)
        {
            Log.Error("animation", $"No skeleton file at '{path}'.");
        }
        else if (!asset.TryGetText(out var text, out var badLine))
        {
            Log.Error("animation", asset.NotUtf8(badLine));
        }
        else if (!SkeletonJson.TryParse(text, path, out data, out var error))
        {
            Log.Error("animation", error!);
        }
        _loaded[path] = data;
        return data;
    }
}
