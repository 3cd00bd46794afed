using System.Text;
using Engine.Serialization;

namespace Game.Services;

/// <summary>
/// Where the content packs live: the root address under the bucket (platform and build-variant folders)
/// and the content folder of the running app version, picked from the version list.
/// </summary>
public sealed class AssetBundleLink(string bucketAddress)
{
    public const string VariantFolder = "release";

    private static readonly CompositeFormat _bundleUri = CompositeFormat.Parse(AssetBundleConstant.FOMAT_ASSET_BUNDLE_URI);

    public List<LinkVersion> linkVersions { get; private set; } = [];

    public LinkVersion? versionCurrent { get; private set; }

    public bool IsValidVersion => versionCurrent is not null;

    public static string PlatformFolder =>
        OperatingSystem.IsAndroid() ? "Android" : OperatingSystem.IsIOS() ? "IPhonePlayer" : "WindowsEditor";

    public string GetAssetBundleURL() => string.Join('/', bucketAddress.TrimEnd('/'), PlatformFolder, VariantFolder);

    public string GetLinkVersionURI() => GetAssetBundleURL() + "/" + AssetBundleConstant.FileNameLinkVersion;

    public string GetConfigAssetBundleURI() => Uri(Current.upVersion, AssetBundleConstant.MANIFEST_FILE_NAME);

    public string GetAssetBundleURI(AssetBundleInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return Uri(info.upVersion, info.name);
    }

    /// <summary>
    /// Reads the version list and picks the entry of <paramref name="appVersion"/>, or else the highest
    /// below it (the first of equals); none when every entry is above. False, with the reason, for a list
    /// that does not read, a version that is not "a.b.c" or a content folder that is not a safe name.
    /// </summary>
    public bool PickVersion(string content, string appVersion, out string error)
    {
        versionCurrent = null;
        if (!Json.TryDeserialize(content, ServiceJsonContext.Default.ListLinkVersion, out var versions, out error))
        {
            return false;
        }
        if (!TryNumber(appVersion, out var app))
        {
            error = $"the app version '{appVersion}' is not a version";
            return false;
        }
        LinkVersion? best = null;
        var bestNumber = int.MinValue;
        foreach (var version in versions)
        {
            if (version is null || !TryNumber(version.build, out var number) || !BundleChecks.IsSafeName(version.data))
            {
                error = $"the version list holds an entry that is not a version with a content folder: '{version?.build}'";
                return false;
            }
            if (version.build == appVersion)
            {
                best = version;
                break;
            }
            if (number < app && number > bestNumber)
            {
                (best, bestNumber) = (version, number);
            }
        }
        linkVersions = versions;
        versionCurrent = best;
        error = "";
        return true;
    }

    private LinkVersion Current => versionCurrent ?? throw new InvalidOperationException("No content version is picked.");

    private string Uri(int upload, string file) =>
        string.Format(CultureInfo.InvariantCulture, _bundleUri, GetAssetBundleURL(), Current.data, "main", upload, file);

    private static bool TryNumber(string? version, out int number)
    {
        number = 0;
        try
        {
            number = UtilityGame.ConvertVersionToNumber(version ?? "");
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
        catch (OverflowException)
        {
            return false;
        }
    }
}
