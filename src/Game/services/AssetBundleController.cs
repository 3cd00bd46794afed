using Game.App;

namespace Game.Services;

/// <summary>The asset-bundle download chain; the start-up only clears its flags, so nothing downloads.</summary>
public sealed class AssetBundleController
{
    public static AssetBundleController Instance => GameManager.Current.Part<AssetBundleController>();

    public bool isDownloading { get; private set; }

    public bool isReady { get; private set; }

    public void GetVersionLink()
    {
        isDownloading = false;
        isReady = false;
    }
}
