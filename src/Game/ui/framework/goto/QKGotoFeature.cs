namespace Game.Ui.Framework.Goto;

/// <summary>
/// Takes the player to a feature's screen by a <see cref="MainFeature"/> or by a path from data: parts
/// joined by "~", the first naming the feature (any case, or its number), the second a part of it.
/// </summary>
public static class QKGotoFeature
{
    public const char Separator = '~';
    public const string Unsupported = "This feature type is unsupported";

    private static readonly Func<IGotoFeature>[] _features =
    [
        () => new VipFeature(), () => new QuestFeature(), () => new WhatsNewFeature(), () => new ShopFeature(),
        () => new UpgradeFeature(), () => new SkillFeature(), () => new InventoryFeature(), () => new CharacterFeature(),
        () => new WorldMapFeature(), () => new SurvivalFeature(), () => new ArenaPVPFeature(), () => new WatchAdsFeature(),
        () => new SettingFeature(), () => new SaveLoadFeature(), () => new DroneFeature(), () => new BonusFeature(),
        () => new BlackMarketFeature(), () => new RentShopFeature(), () => new SelectPVPModeFeature(), () => new SelectChallangeModeFeature(),
        () => new RaidModeFeature(), () => new AutoSystemShopFeature(), () => new QuickShopStaminaFeature(), () => new RebirthFeature(),
    ];

    /// <summary>A new target for the feature; a value outside the list is a programming fault.</summary>
    public static IGotoFeature GetFeature(MainFeature feature) =>
        (int)feature >= 0 && (int)feature < _features.Length ? _features[(int)feature]() : throw new ArgumentOutOfRangeException(nameof(feature), feature, Unsupported);

    public static void Goto(MainFeature feature) => GetFeature(feature).GotoMain();

    /// <summary>
    /// Follows a path from data. A first part that names nothing opens the VIP panel, as it always has; a
    /// number past the list is logged and opens nothing, since data must not stop the screen that asked.
    /// </summary>
    public static void Goto(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var parts = path.Split(Separator);
        var feature = XMathf.ParseEnum<MainFeature>(parts[0]);
        if (!Enum.IsDefined(feature))
        {
            Log.Warning("ui", $"{Unsupported}: the goto path \"{path}\" opens nothing.");
            return;
        }
        var target = GetFeature(feature);
        if (parts.Length == 1)
        {
            target.GotoMain();
        }
        else
        {
            target.GotoPath(path);
        }
    }
}
