/*
 * Turns the UTF-8 JSON of a design asset into a record, using System.Text.Json metadata looked up
 * by type. InfoOf asks the start-up settings context first and the design context second, so a
 * type known to both is read with the start-up one. TryRead builds on that lookup and reports
 * failure through its result and error text; DesignAssetCache uses it for typed reads, but goes to
 * InfoOf directly when it holds only a Type. DesignJsonContext.Reading is one shared instance, so
 * metadata that DesignMetadataAhead requests on its background thread is there for later reads. A
 * new record type needs a JsonSerializable attribute on DesignJsonContext, unless the start-up
 * context covers it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Engine.Serialization;

namespace Game.Data;

/// <summary>
/// Reads design assets through JSON metadata generated at build time, so a table's first read in a
/// fresh process skips building its serialiser by reflection.
/// </summary>
public static class DesignJson
{
    /// <summary>The generated metadata of <typeparamref name="T"/>; null for a type the context does not list.</summary>
    public static JsonTypeInfo<T>? InfoOf<T>() => InfoOf(typeof(T)) as JsonTypeInfo<T>;

    /// <summary>The generated metadata of <paramref name="type"/>; null for a type the context does not list.</summary>
    public static JsonTypeInfo? InfoOf(Type type) =>
        StartUpSettingsJsonContext.Reading.GetTypeInfo(type) ?? DesignJsonContext.Reading.GetTypeInfo(type);

    /// <summary>Reads <paramref name="utf8"/> as a <typeparamref name="T"/>; false, with the reason, when it does not parse.</summary>
    public static bool TryRead<T>(ReadOnlySpan<byte> utf8, [NotNullWhen(true)] out T? value, out string error) where T : class
    {
        // The lookup goes by the exact type T, so a listed base class does not make its subclass
        // readable. Because InfoOf joins the two contexts with ??, a type found in the start-up
        // context never touches DesignJsonContext, whose static set-up then waits until some other
        // type needs it.
        if (InfoOf<T>() is { } info)
        {
            // A parse failure is handed back in error and not logged here, since only the caller
            // knows which asset the bytes came from: DesignAssetCache adds the path and logs it.
            // The metadata carries its context's options, so fields are filled, unknown JSON
            // members are skipped and the listed converters apply without options being passed in.
            var read = Json.TryDeserialize(utf8, info, out var asObject, out error);
            // The metadata was looked up for T, so an object built from it passes this cast. With
            // as, a null result stays null instead of throwing, which keeps this method's failures
            // in its return value.
            value = asObject as T;
            return read;
        }
        // The published game has no reflection-built metadata to fall back on.
        value = null;
        // Name leaves out the namespace and the type arguments: a record Game.Data.Sample would
        // give "Sample is not in the design JSON context", and a list type would not show its
        // element type. When adding a type whose generated property name clashes with another's,
        // also set TypeInfoPropertyName, as is done for the list of SkinData and for DataUnlock,
        // which differs from DataUnLock only in case.
        error = $"{typeof(T).Name} is not in the design JSON context; add it there.";
        // Logged here as well as returned, so the mistake leaves a trace even if the caller drops
        // the error text. DesignAssetCache then logs its own entry with the asset's path, and
        // remembers the asset as null, so the pair is written once per folder and name, not on
        // every read.
        Log.Error("data", error);
        // False goes with the null value set above, as NotNullWhen(true) allows, so callers must
        // test the result before using value.
        return false;
    }

    /// <summary>
    /// A generated context's options with the plain-name encoder: the contexts are generated for metadata only
    /// (the fast writing path encodes every member name as the context loads), so nothing builds the full
    /// encoder for a read.
    /// </summary>
    internal static JsonSerializerOptions ReadingOptions(JsonSerializerOptions? generated) =>
        new(generated ?? throw new InvalidOperationException("A generated context lost its options."))
        {
            Encoder = PlainNameEncoder.Instance,
        };
}

/// <summary>Every design asset type, with the options the game's JSON uses everywhere.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    Converters = [typeof(ColorJsonConverter), typeof(Vector2JsonConverter), typeof(PointRowsJsonConverter), typeof(SurvivalLevelRowsJsonConverter), typeof(Vector2RowsJsonConverter), typeof(IntMapJsonConverter)])]
[JsonSerializable(typeof(Game.App.EventCoinMapData))]
[JsonSerializable(typeof(Game.Data.RebirthData))]
[JsonSerializable(typeof(Game.Services.BuildSettings))]
[JsonSerializable(typeof(Game.Net.NetSettings))]
[JsonSerializable(typeof(Game.Net.DeveloperSettings))]
[JsonSerializable(typeof(Game.Data.DynamicDataSources))]
[JsonSerializable(typeof(Game.Battle.Ai.Data.HeroAIData))]
[JsonSerializable(typeof(Game.Battle.Ai.Data.LevelAIData))]
[JsonSerializable(typeof(Game.Battle.Ai.Graph.AIGraphData))]
[JsonSerializable(typeof(Game.Campaign.MapLevelData))]
[JsonSerializable(typeof(Game.Battle.Heroes.SkillCollection))]
[JsonSerializable(typeof(Game.Data.AccessoriesData))]
[JsonSerializable(typeof(Game.Data.DynamicData))]
[JsonSerializable(typeof(Game.Data.BonusLevelUp))]
[JsonSerializable(typeof(Game.Data.CSVDataSpecialEnemy))]
[JsonSerializable(typeof(Game.Data.CollectionAccessoryData))]
[JsonSerializable(typeof(Game.Data.DataAccumulateSpend))]
[JsonSerializable(typeof(Game.Data.DataAchievement))]
[JsonSerializable(typeof(Game.Quests.QuestData))]
[JsonSerializable(typeof(Game.Data.DataAdvancePack))]
[JsonSerializable(typeof(Game.Data.DataAllFbGroupId))]
[JsonSerializable(typeof(Game.Data.DataAllName))]
[JsonSerializable(typeof(Game.Data.DataAutoSystemShop))]
[JsonSerializable(typeof(Game.Data.DataBossTutorials))]
[JsonSerializable(typeof(Game.Data.DataConditionInterstitial))]
[JsonSerializable(typeof(Game.Data.DataCreatedPlayer))]
[JsonSerializable(typeof(Game.Data.DataDiffSurvivalLevel))]
[JsonSerializable(typeof(Game.Data.DataEnemiesName))]
[JsonSerializable(typeof(Game.Data.DataEnemyCollection))]
[JsonSerializable(typeof(Game.Data.DataEnemyPVE))]
[JsonSerializable(typeof(Game.Data.DataExchangeRate))]
[JsonSerializable(typeof(Game.Data.DataFacebook))]
[JsonSerializable(typeof(Game.Data.DataFirstPurchase))]
[JsonSerializable(typeof(Game.Data.DataGameDiff))]
[JsonSerializable(typeof(Game.Data.DataGrowUp))]
[JsonSerializable(typeof(Game.Data.DataInvestment))]
[JsonSerializable(typeof(Game.Data.DataItemDaily))]
[JsonSerializable(typeof(Game.Data.DataItemShopAccessories))]
[JsonSerializable(typeof(Game.Data.DataLadderShop))]
[JsonSerializable(typeof(Game.Data.DataLimitedOffer))]
[JsonSerializable(typeof(Game.Data.DataName))]
[JsonSerializable(typeof(Game.Data.DataNewPlayGift))]
[JsonSerializable(typeof(Game.Data.DataNotification))]
[JsonSerializable(typeof(Game.Data.DataGoldenWeek))]
[JsonSerializable(typeof(Game.Data.DataOnlineGifts))]
[JsonSerializable(typeof(Game.Data.DataPackage))]
[JsonSerializable(typeof(Game.Data.DataPetSupport))]
[JsonSerializable(typeof(Game.Data.DataPlayerObj))]
[JsonSerializable(typeof(Game.Data.DataPointInGame))]
[JsonSerializable(typeof(Game.Data.DataPowerUps))]
[JsonSerializable(typeof(Game.Data.DataPremiumUser))]
[JsonSerializable(typeof(Game.Data.DataQKSurvial))]
[JsonSerializable(typeof(Game.Data.DataRaidMode))]
[JsonSerializable(typeof(Game.Data.DataRankLadder))]
[JsonSerializable(typeof(Game.Data.DataRenamePrice))]
[JsonSerializable(typeof(Game.Data.DataRentShop))]
[JsonSerializable(typeof(Game.Data.DataRevivePrice))]
[JsonSerializable(typeof(Game.Data.DataReviveValue))]
[JsonSerializable(typeof(Game.Data.DataShop))]
[JsonSerializable(typeof(Game.Data.DataSkin))]
[JsonSerializable(typeof(Game.Data.DataStarterPackage))]
[JsonSerializable(typeof(Game.Data.DataSurvivalEnemies))]
[JsonSerializable(typeof(Game.Data.DataSurvivalHalloween))]
[JsonSerializable(typeof(Game.Data.DataSurvivalMechanic))]
[JsonSerializable(typeof(Game.Data.DataSurvivalPlayCondition))]
[JsonSerializable(typeof(Game.Data.DataSurvivalPrize))]
[JsonSerializable(typeof(Game.Data.DataSurvivalVideoReward))]
[JsonSerializable(typeof(Game.Data.DataTrickModePlayCondition))]
[JsonSerializable(typeof(Game.Data.DataTrickModevideoReward))]
[JsonSerializable(typeof(Game.Data.DataUnLock))]
[JsonSerializable(typeof(Game.Data.DataUpgradeMonsterByTimeSurvival))]
[JsonSerializable(typeof(Game.Data.DataVideoRewardInGame))]
[JsonSerializable(typeof(Game.Data.DataVideoRewardMain))]
[JsonSerializable(typeof(Game.Data.DesignAssetIndex))]
[JsonSerializable(typeof(Game.Data.EquipmentCollection))]
[JsonSerializable(typeof(Game.Data.HeroCollection))]
[JsonSerializable(typeof(Game.Data.InAppPurchaseHero))]
[JsonSerializable(typeof(Game.Data.ManagerPVPData))]
[JsonSerializable(typeof(Game.Data.NoelEventData))]
[JsonSerializable(typeof(Game.Data.HalloweenShopData))]
[JsonSerializable(typeof(Game.Data.RateDropTrickMode))]
[JsonSerializable(typeof(Game.Data.SkillPrice))]
[JsonSerializable(typeof(Game.Data.SpinDifficultMapData))]
[JsonSerializable(typeof(Game.Data.RoundMapTrickModeData))]
[JsonSerializable(typeof(Game.Data.SpinDifficultRewardData))]
[JsonSerializable(typeof(Game.Data.SpinHalloweenData))]
[JsonSerializable(typeof(Game.Data.SpinLuckyTrickModeData))]
[JsonSerializable(typeof(Game.Data.StatEnemyRoundData))]
[JsonSerializable(typeof(Game.Foundation.LanguageData))]
// A list of skins would take the name of the skin-list record.
[JsonSerializable(typeof(List<Game.Data.SkinData>), TypeInfoPropertyName = "SkinDataList")]
// The table and its row differ only in case, which the generated file names cannot.
[JsonSerializable(typeof(Game.Data.DataUnlock), TypeInfoPropertyName = "DataUnlockRow")]
[JsonSerializable(typeof(Game.Battle.Heroes.Mage.StatsSkillFireSpirit))]
[JsonSerializable(typeof(Game.Battle.Heroes.Mage.StatsSkillWindSpirit))]
[JsonSerializable(typeof(Game.Battle.Heroes.Mage.StatsSkillBlackHole))]
[JsonSerializable(typeof(Game.Battle.Heroes.Mage.StatsSkillEarthSpirit))]
[JsonSerializable(typeof(Game.Battle.Heroes.Warmaniac.StatsKnockingWave))]
[JsonSerializable(typeof(Game.Battle.Heroes.Warmaniac.StatsAngerSpear))]
[JsonSerializable(typeof(Game.Battle.Heroes.Hammer.StatsRhino))]
[JsonSerializable(typeof(Game.Battle.Heroes.Archer.StatsSkillArrowRain))]
[JsonSerializable(typeof(Game.Battle.Heroes.Archer.StatsSkillChargeShot))]
[JsonSerializable(typeof(Game.Battle.Heroes.Gunner.StatsAttackD))]
[JsonSerializable(typeof(Game.Battle.Heroes.Gunner.StatsSkillBigBang))]
[JsonSerializable(typeof(Game.Battle.Heroes.Gunner.StatsSkillComboShoot))]
[JsonSerializable(typeof(Game.Battle.Heroes.Gunner.StatsSkillFlameThrower))]
[JsonSerializable(typeof(Game.Battle.Heroes.Gunner.StatsSkillMegaBomb))]
[JsonSerializable(typeof(Game.Battle.Pets.PetLevelData))]
[JsonSerializable(typeof(Game.Battle.Bosses.ImmortalBoss5Config))]
[JsonSerializable(typeof(Game.Battle.Bosses.Boss4SkillConfig))]
[JsonSerializable(typeof(Game.Battle.Bosses.Boss4DropConfig))]
[JsonSerializable(typeof(Game.Battle.Spawners.StageTrapData))]
// The timed offers.
[JsonSerializable(typeof(Game.Economy.Offers.QKPackageCondition))]
[JsonSerializable(typeof(Game.Economy.Offers.QKPackageData))]
[JsonSerializable(typeof(Game.Economy.Offers.QKUniqueItemConverting))]
[JsonSerializable(typeof(Game.Economy.Offers.QKRemoteData))]
[JsonSerializable(typeof(Game.Economy.Offers.QKMightySquadPackageData))]
// The new-player event.
[JsonSerializable(typeof(Game.Events.Rookie.DataRookieProcess))]
[JsonSerializable(typeof(Game.Events.Rookie.DataRookieReward))]
// The lucky wheels.
[JsonSerializable(typeof(Game.Ui.Older.LuckyWheel.LuckyPrizeData))]
internal sealed partial class DesignJsonContext : JsonSerializerContext
{
    // Reading is set in the constructor body because static initialisers, including those in the
    // generated part, run before it, while the order of initialisers across the parts of a partial
    // class is undefined; an initialiser on Reading could run before Default is ready. An options
    // object can be bound to only one context, so this second context gets its own copy with the
    // encoder changed, and Default keeps its own. The runtime runs this once, making other threads
    // wait, so the background metadata thread may be the first to arrive. If ReadingOptions
    // throws, the type stays unusable for the rest of the process.
    static DesignJsonContext() => Reading = new(DesignJson.ReadingOptions(Default.GeneratedSerializerOptions));

    /// <summary>The context the game reads with (see <see cref="DesignJson.ReadingOptions"/>).</summary>
    public static DesignJsonContext Reading { get; }
}
