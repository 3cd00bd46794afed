using System.Text.Json;
using Engine.Net;
using Engine.Storage;

namespace Game.Services;

/// <summary>
/// Downloads the chain's texts and packs. A pack is kept in the cache folder only when its size, crc and
/// hash match the configuration; anything else is an error.
/// </summary>
public sealed class AssetBundleHelper(string cacheFolder)
{
    public ulong downloadedAssetBundleBytes { get; private set; }

    public void StartDownloadTextFile(string url, Action<string> onSuccess, Action<string> onError)
    {
        downloadedAssetBundleBytes = 0;
        DownloadManifest(url, onSuccess, onError);
    }

    public static void DownloadManifest(string url, Action<string> onSuccess, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        WebRequest.Get(url).OnComplete(response =>
        {
            if (Failure(response) is { } failure)
            {
                onError(failure);
                return;
            }
            Run(() => onSuccess(response.Text), onError);
        }).Send();
    }

    public void IDownloadAssetBundle(int index, AssetBundleInfo info, string uri, Action<int> onSuccess, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        WebRequest.Get(uri).OnComplete(response =>
        {
            if (Failure(response) is { } failure)
            {
                onError(failure);
                return;
            }
            if (!BundleChecks.Matches(info, response.Bytes))
            {
                onError($"The pack {info.name} does not match its size, crc or hash.");
                return;
            }
            Run(() =>
            {
                AtomicFile.WriteAllBytes(Path.Combine(cacheFolder, info.name), response.Bytes);
                downloadedAssetBundleBytes += (ulong)response.Bytes.LongLength;
                onSuccess(index);
            }, onError);
        }).Send();
    }

    private static string? Failure(WebResponse response) =>
        !response.Succeeded ? response.Error ?? "the request failed"
        : response.IsHttpError ? "the server answered " + response.StatusCode.ToString(CultureInfo.InvariantCulture)
        : null;

    // What the chain does with an answer may fail on the answer itself; that is the chain's error, not the game's.
    private static void Run(Action action, Action<string> onError)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is JsonException or FormatException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            onError(e.Message);
        }
    }
}
