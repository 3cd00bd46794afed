/*
 * Holds the fixed names and the address pattern from which AssetBundleLink builds download
 * addresses, with pack names and the cache folder.
 */
namespace Game.Services;

public static class AssetBundleConstant
{
    public const string FileNameLinkVersion = "link_config.json";
    /// <summary>
    /// AssetBundleLink fills the slots by position: root, content folder, "main", upload, file.
    /// Folder a and upload 3 give root/data_a/AssetBundle/main/upload_3/file.
    /// </summary>
    public const string FOMAT_ASSET_BUNDLE_URI = "{0}/data_{1}/AssetBundle/{2}/upload_{3}/{4}";
    public const string MANIFEST_FILE_NAME = "asset_bundle_config.json";
    public const string ASSET_BUNDLE_OPTION_DATA_NAME = "option_data";
    public const string ASSET_BUNDLE_REQUIRED_DATA_NAME = "required_data";
    public const string ASSET_BUNDLE_MAP_DATA = "map_data";
    public const string ASSET_BUNDLE_EVENT = "event";
    public const string LIMITED_EVENT_BUNDLE_NAME = "limited_event_data";

    /// <summary>Where downloaded packs are kept, under the user's data folder.</summary>
    public const string CacheFolder = "bundles";
}
