using Game.App;
using Game.Foundation.Scenes;
using Game.Ui.Rankings;

namespace Game.Stage;

/// <summary>
/// Starts a campaign stage and pays its stamina. Everything that could stop the start is checked before
/// the spend, so a refused start costs nothing.
/// </summary>
public sealed class StageStart
{
    public const string Channel = "stage";
    public const string Source = "play_pve";

    public static StageStart Current => GameManager.Current.Part<StageStart>();

    /// <summary>The campaign map registry; none until it is built, and then every start is refused.</summary>
    public ICampaignStages? Campaign { get; set; }

    public IStaminaSpender Stamina { get; set; } = new WalletStamina();

    /// <summary>
    /// The one check of a stage on its way into battle: every refusal comes before the spend. True when the stage
    /// started; false (logged, nothing spent) when it cannot.
    /// </summary>
    public bool StartStage(StageKey stage)
    {
        if (Campaign is not { } campaign)
        {
            return Refuse("there is no campaign map registry");
        }
        if (!stage.HasKnownDifficulty)
        {
            return Refuse($"the difficulty {(int)stage.Difficulty} is not one the campaign is played at");
        }
        if (!campaign.TryGetStamina(stage.Map, stage.Stage, out var stamina))
        {
            return Refuse($"map {stage.Map} stage {stage.Stage} is not in the registry");
        }
        // The map's own rule: Normal opens stage by stage, a harder difficulty with the stars of the one below it.
        if (!campaign.IsUnlocked(stage.Difficulty, stage.Map, stage.Stage))
        {
            return Refuse($"the difficulty {stage.Difficulty} is locked on map {stage.Map} stage {stage.Stage}");
        }
        const string gameplay = nameof(NameScene.gameplayPVEMode);
        if (!SceneLoader.Exists(gameplay))
        {
            return Refuse($"the scene {gameplay} is not built");
        }
        RankingPVEOut.key = stage.RankingKey;
        var spent = Stamina.SubStatmina(stamina, Source, stage.FullId.ToString(CultureInfo.InvariantCulture));
        if (!spent.Success)
        {
            return Refuse($"the stamina could not be spent ({spent.Error})");
        }
        campaign.StartMapLevel(stage, false);
        GameManager.Current.AutoPlay.CountStageStamina(stamina);
        return true;
    }

    private static bool Refuse(string why)
    {
        Log.Error(Channel, $"Stage not started: {why}.");
        return false;
    }
}
