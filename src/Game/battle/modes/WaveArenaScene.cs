using Game.App;

namespace Game.Battle.Modes;

/// <summary>
/// The scene of a one-field battle (survival, training, trick): the battle camera, the HUD and the mode's manager,
/// which builds the field and the hero from the hand-off. Opened by itself (no hero handed over), the hand-off takes
/// the mode's defaults and the profile's first hero, or hero 0 of a fresh profile, without power-ups.
/// </summary>
public static class WaveArenaScene
{
    /// <param name="scene">The scene being built.</param>
    /// <param name="buildHud">Builds the mode's HUD, or none for a scene without one.</param>
    /// <param name="registerTemplates">Registers the field's template and whatever else the mode builds from templates.</param>
    /// <param name="cameraStart">Where the battle camera starts.</param>
    /// <param name="seedHandOff">Fills the hand-off's mode record when the scene was opened by itself.</param>
    /// <param name="fightsByItself">Whether a scene opened by itself lets its hero fight alone (<see cref="ArenaStraightStart"/>).</param>
    public static void Build<TManager>(Scene scene, Action? buildHud, Action<ResourceRegistry> registerTemplates, Vector3 cameraStart,
        Action<DataSceneManager> seedHandOff, bool fightsByItself)
        where TManager : ManagerModeBase, new()
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(registerTemplates);
        ArgumentNullException.ThrowIfNull(seedHandOff);
        GameplayPVEScene.RegisterBattleTemplates();
        registerTemplates(Resources.Registry);
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var handOff = DataSceneManager.Instance;
        if (handOff.dataPlayer is null)
        {
            seedHandOff(handOff);
            handOff.dataPlayer = GameplayPVEScene.FirstHero(GameManager.Current);
            if (fightsByItself)
            {
                new GameObject(nameof(ArenaStraightStart)).AddComponent<ArenaStraightStart>();
            }
        }
        GameplayPVEScene.BuildCamera(cameraStart);
        buildHud?.Invoke();
        new GameObject("BattleManager").AddComponent<TManager>();
    }
}
