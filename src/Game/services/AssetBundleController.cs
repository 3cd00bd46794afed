using System.Text.Json;
using Engine.Hosting;
using Engine.Reactive;
using Engine.Serialization;
using Game.App;

namespace Game.Services;

/// <summary>
/// The content-pack download chain: the version list picks the content folder of this app version, its
/// configuration lists the packs, and each pack not already held is downloaded into the cache folder.
/// Nothing starts it: the start-up only clears its flags, so it stays not ready.
/// </summary>
public sealed class AssetBundleController
{
    public const float RetryDelaySeconds = 30f;

    private bool[] _finished = [];
    private IDisposable? _retry;

    public static AssetBundleController Instance => GameManager.Current.Part<AssetBundleController>();

    public bool isDownloadAll { get; private set; }

    public bool isError { get; private set; }

    public AssetBundleLink? bundleLink { get; private set; }

    public AssetBundleHelper? helper { get; private set; }

    public AssetBundleConfig? assetBundleConfig { get; private set; }

    /// <summary>The version whose content folder is picked; the running app's unless told otherwise.</summary>
    public string appVersion { get; set; } = AppVersion.GetVersion();

    public bool IsReady => isDownloadAll && !isError;

    public void GetVersionLink()
    {
        isDownloadAll = false;
        isError = false;
    }

    /// <summary>
    /// Starts the chain at the bucket's address, which must be https (plain http only to this machine);
    /// false, logged, for any other.
    /// </summary>
    public bool RequestVersionLink(string bucketAddress)
    {
        if (!BundleChecks.IsAllowedRoot(bucketAddress))
        {
            Log.Error("bundles", "The content pack address is not an https address; nothing is downloaded.");
            return false;
        }
        bundleLink = new AssetBundleLink(bucketAddress);
        helper = new AssetBundleHelper(Path.Combine(GameHost.Require().Options.UserDataFolder, AssetBundleConstant.CacheFolder));
        helper.StartDownloadTextFile(bundleLink.GetLinkVersionURI(), OnGetVersionLinkSuccess, OnGetVersionLinkError);
        return true;
    }

    public void OnGetVersionLinkSuccess(string content)
    {
        var link = bundleLink ?? throw new InvalidOperationException(nameof(RequestVersionLink) + " comes first.");
        if (!link.PickVersion(content, appVersion, out var error))
        {
            Log.Error("bundles", "The content version list is unusable: " + error);
            return;
        }
        if (link.IsValidVersion)
        {
            GetAssetBundleManifest();
        }
    }

    public void OnGetVersionLinkError(string error) => StartRetry();

    public void GetAssetBundleManifest() =>
        AssetBundleHelper.DownloadManifest(bundleLink!.GetConfigAssetBundleURI(), OnGetManifestSuccess, OnGetManifestError);

    public void OnGetManifestSuccess(string content)
    {
        if (!Json.TryDeserialize(content, ServiceJsonContext.Default.AssetBundleConfig, out var config, out var error)
            || config.bundles.Exists(b => b is null || !BundleChecks.IsSafeName(b.name)))
        {
            Log.Error("bundles", "The content pack configuration is unusable: " + (error.Length > 0 ? error : "a pack name is not a plain file name"));
            return;
        }
        assetBundleConfig = config;
        var stored = StoredConfig();
        _finished = new bool[config.bundles.Count];
        if (_finished.Length == 0)
        {
            Finish();
            return;
        }
        for (var i = 0; i < config.bundles.Count; i++)
        {
            var info = config.bundles[i];
            if (stored is not null && stored.IsContain(info))
            {
                OnDownloadAssetBundleSuccess(i);
                continue;
            }
            var index = i;
            helper!.IDownloadAssetBundle(i, info, bundleLink!.GetAssetBundleURI(info), OnDownloadAssetBundleSuccess, e => OnBundleError(index, e));
        }
    }

    public void OnDownloadAssetBundleSuccess(int index)
    {
        _finished[index] = true;
        if (Array.TrueForAll(_finished, static f => f))
        {
            Finish();
        }
    }

    public void OnGetManifestError(string error)
    {
        Log.Warning("bundles", "A content pack download failed: " + error);
        isError = true;
    }

    // A pack that failed counts as finished, so the chain ends (and waits to retry) instead of hanging.
    private void OnBundleError(int index, string error)
    {
        OnGetManifestError(error);
        OnDownloadAssetBundleSuccess(index);
    }

    private void Finish()
    {
        if (isError)
        {
            StartRetry();
            return;
        }
        isDownloadAll = true;
        GamePrefs.Store.SetString(AssetBundleConstant.MANIFEST_FILE_NAME, JsonSerializer.Serialize(assetBundleConfig, ServiceJsonContext.Default.AssetBundleConfig));
    }

    private static AssetBundleConfig? StoredConfig()
    {
        var text = GamePrefs.Store.GetString(AssetBundleConstant.MANIFEST_FILE_NAME, "");
        return text.Length > 0 && Json.TryDeserialize(text, ServiceJsonContext.Default.AssetBundleConfig, out var stored, out _) ? stored : null;
    }

    // The retry only clears the flags after a while; it asks for nothing again.
    private void StartRetry()
    {
        _retry?.Dispose();
        _retry = FrameStreams.Timer(RetryDelaySeconds, realtime: true).Subscribe(_ =>
        {
            isDownloadAll = false;
            isError = false;
        });
    }
}
