/*
 * Checks the two jobs of LoadResourceController: choosing versioned asset paths from a remote
 * text, and loading data assets once. The version tests put a text in Prefs, optionally set a
 * RemoteVersionSource, call LoadRemoteConfigs and then read the static path properties. The asset
 * tests load through the shared instance, then change the files and the scene to show that the
 * first answer is kept, even when it was null.
 */
using Engine.Scenes;
using Engine.Storage;
using Game.Data;
using Xunit;
using static Game.Data.LoadResourceController;

namespace Game.Tests.Data;

[Collection(SceneCollection.Name)]
public sealed class LoadResourceControllerTests
{
    /// <summary>
    /// Stands in for the server and answers inside the call, so a test can check the result as soon
    /// as LoadRemoteConfigs returns.
    /// </summary>
    private sealed class ScriptedVersions(int code, string? text) : IRemoteVersionSource
    {
        public int Calls { get; private set; }

        public void LoadRemoteConfigs(Action<int, string?> onConfigs)
        {
            Calls++;
            onConfigs(code, text);
        }
    }

    /// <summary>
    /// The text is a list of id:version pairs split by semicolons, where ids 0 to 3 stand for the
    /// four paths in the order of the columns. When an id repeats the last pair wins, so "1:3;1:5"
    /// gives version 5. Spaces are ignored and -1 is accepted. Pairs that are incomplete, not
    /// numeric, too long or of an unknown id change nothing, and a path that is not named has
    /// version 0.
    /// </summary>
    public static TheoryData<string, string, string, string, string> VersionTexts => new()
    {
        // version text, then the pack conditions, pack data, premium-user and package paths
        { "1:3;3:2", "PackData/QKPackageCondition0", "PackData/QKPackageData3", "Data/PremiumUsersData0", "Data/PackageData2" },
        { "1:3;1:5", "PackData/QKPackageCondition0", "PackData/QKPackageData5", "Data/PremiumUsersData0", "Data/PackageData0" },
        { "1:3;", "PackData/QKPackageCondition0", "PackData/QKPackageData3", "Data/PremiumUsersData0", "Data/PackageData0" },
        { " 0 : 7 ;2:4", "PackData/QKPackageCondition7", "PackData/QKPackageData0", "Data/PremiumUsersData4", "Data/PackageData0" },
        { "3:-1", "PackData/QKPackageCondition0", "PackData/QKPackageData0", "Data/PremiumUsersData0", "Data/PackageData-1" },
        { "1;1:x;x:1;1:2:3;9:9", "PackData/QKPackageCondition0", "PackData/QKPackageData0", "Data/PremiumUsersData0", "Data/PackageData0" },
        { "", "PackData/QKPackageCondition0", "PackData/QKPackageData0", "Data/PremiumUsersData0", "Data/PackageData0" },
    };

    [Theory, MemberData(nameof(VersionTexts))]
    public void VersionTextNamesTheFourVersionedAssets(string text, string condition, string packData, string premium, string package)
    {
        using var scene = new DataScene();
        // The text must be stored before LoadRemoteConfigs runs, since that call turns it into
        // paths.
        Prefs.Store.SetString(RemoteConfigsDataKey, text);
        LoadRemoteConfigs();

        Assert.Equal(condition, PackageConditionPath);
        Assert.Equal(packData, PackageDatasPath);
        Assert.Equal(premium, PremiumUserDataPath);
        Assert.Equal(package, PackageDataPath);
    }

    [Fact]
    public void KeptVersionsApplyBeforeTheServerAnswers()
    {
        using var scene = new DataScene();
        Prefs.Store.SetString(RemoteConfigsDataKey, "2:4");
        // With no source there is nothing to fetch, so the result can come only from the kept
        // text.
        RemoteVersionSource = null;

        LoadRemoteConfigs();

        Assert.Equal("Data/PremiumUsersData4", PremiumUserDataPath);
    }

    [Fact]
    public void FailedFetchKeepsTheVersionsOfTheLastRun()
    {
        using var scene = new DataScene();
        Prefs.Store.SetString(RemoteConfigsDataKey, "2:4");
        // Code 999 with no text plays a failed fetch.
        var source = new ScriptedVersions(999, null);
        RemoteVersionSource = source;
        try
        {
            LoadRemoteConfigs();
        }
        finally
        {
            // The source is static, so leaving it set would carry it into later tests, even when
            // the load throws.
            RemoteVersionSource = null;
        }

        Assert.Equal(1, source.Calls);
        Assert.Equal("Data/PremiumUsersData4", PremiumUserDataPath);
        Assert.Equal("2:4", Prefs.Store.GetString(RemoteConfigsDataKey));
    }

    [Fact]
    public void FreshVersionTextReplacesTheKeptOneAndIsWrittenToDisk()
    {
        using var scene = new DataScene();
        Prefs.Store.SetString(RemoteConfigsDataKey, "2:4");
        RemoteVersionSource = new ScriptedVersions(200, "3:1");
        try
        {
            LoadRemoteConfigs();
        }
        finally
        {
            RemoteVersionSource = null;
        }

        // The new text replaces the old one as a whole: "3:1" does not name id 2, so the premium
        // path falls back from 4 to 0.
        Assert.Equal("Data/PremiumUsersData0", PremiumUserDataPath);
        Assert.Equal("Data/PackageData1", PackageDataPath);
        // The text must already be in the file when the call returns, not merely waiting in memory
        // for a later save.
        Assert.False(Prefs.Store.HasUnsavedChanges);
        Assert.Contains("3:1", File.ReadAllText(Prefs.Store.FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void EachPathIsLookedUpOnceAndSharedWithTheRegistry()
    {
        using var scene = new DataScene();
        var registry = scene.Registry();
        scene.Write("Data/ReviveValueData.json", """{"dataReviveValue":{"gameOverTimeRevive":30}}""");
        var first = LoadResourceController.Instance.LoadReviveValue();
        // Clearing the file cache, rewriting the file and changing the scene would all expose a
        // second lookup as 45. Getting 30 shows that the controller kept its first object.
        scene.Game.Host.Resources.ClearFileCache();
        scene.Write("Data/ReviveValueData.json", """{"dataReviveValue":{"gameOverTimeRevive":45}}""");
        scene.Load("B");

        Assert.Equal(30, first!.dataReviveValue.gameOverTimeRevive);
        Assert.Same(first, LoadResourceController.Instance.LoadReviveValue());
        Assert.Same(first, registry.revivevalueData);
        Assert.Same(first, registry.Load<DataReviveValue>(ResourcesFolderPath.FORDER_DATA, "ReviveValueData"));
        // The cache keys folder and name: the same asset asked for as another type is not that type.
        Assert.Null(LoadResourceController.Instance.Load<DataPowerUps>(ResourcesFolderPath.FORDER_DATA, "ReviveValueData"));
    }

    [Fact]
    public void MissingAssetIsLookedUpOnceAndAnswersNothingWithoutMakingAnObject()
    {
        using var scene = new DataScene();
        scene.Registry();
        // Counted over all loaded scenes, so an object created by the failed lookup would show
        // wherever it was placed.
        var objects = SceneLoader.LoadedScenes.Sum(s => s.RootObjects.Count);
        Assert.Null(LoadResourceController.Instance.LoadPowerUp());
        Assert.Equal(objects, SceneLoader.LoadedScenes.Sum(s => s.RootObjects.Count));
        // The asset exists from here on, yet the answer stays null because the miss itself is
        // remembered.
        scene.Write("Data/PowerUpsData.json", """{"listDataPowerUp":[{"levelMap":0}]}""");
        scene.Load("B");

        Assert.Null(LoadResourceController.Instance.LoadPowerUp());
    }

    [Fact]
    public void BrokenAssetIsReportedAndGivesNothing()
    {
        using var scene = new DataScene();
        scene.Registry();
        // The file is found, but a word stands where levelMap needs a number, so this is a read
        // failure and not a miss.
        scene.Write("Data/PowerUpsData.json", """{"listDataPowerUp":[{"levelMap":"zero"}]}""");

        Assert.Null(LoadResourceController.Instance.LoadPowerUp());
        var error = Assert.Single(scene.Game.Errors);
        Assert.Contains("Data/PowerUpsData", error.Message, StringComparison.Ordinal);
        scene.Game.Errors.Clear();
    }
}
