/*
 * Checks how a stage is paid for and entered. Start builds a headless game on the menu scene and
 * puts two recording fakes in StageStart.Current: Campaign gives costs and locks and records
 * started stages, Spender records payments. The tests ask for a stage and compare those records,
 * RankingPVEOut.key and the logged errors, so a refusal may leave nothing but one error. The last
 * test spends through WalletStamina on the game's own wallet instead.
 */
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Stage;
using Game.Ui.Rankings;
using TestSupport;
using Xunit;

namespace Game.Tests.Stage;

[Collection(SceneCollection.Name)]
public sealed class StageStartTests
{
    private sealed class Campaign : ICampaignStages
    {
        // Two maps of five stages; stage costs 5 + stage.
        public List<string> Started { get; } = [];

        /// <summary>
        /// The cost is written even when the answer is false, so the caller has to go by the return
        /// value: map 2 stage 4 gives 9 and true, map 3 stage 0 gives 5 and false.
        /// </summary>
        public bool TryGetStamina(int mapIndex, int stageId, out int stamina)
        {
            stamina = 5 + stageId;
            return mapIndex is >= 0 and < 3 && stageId is >= 0 and < 5;
        }

        // Every stage of the fake is open but Hard map 1 stage 2.
        public bool IsUnlocked(TypeLevelMap mapLevel, int mapId, int stageId) => (mapLevel, mapId, stageId) is not ((TypeLevelMap.Hard, 1, 2) or (TypeLevelMap.Normal, 1, 2));

        public void StartMapLevel(StageKey stage, bool powerUps) =>
            Started.Add($"{stage.Difficulty}/{stage.Map}/{stage.Stage}/{powerUps}");
    }

    private sealed class Spender : IStaminaSpender
    {
        public List<string> Spent { get; } = [];

        /// <summary>
        /// Answers Ok for any amount, so a refusal seen in these tests cannot come from the wallet.
        /// </summary>
        public WalletResult SubStatmina(int value, string source, string sourceId)
        {
            Spent.Add($"{value}/{source}/{sourceId}");
            return WalletResult.Ok;
        }
    }

    /// <summary>
    /// The caller owns the returned game and disposes it. With gameplayBuilt false the gameplay
    /// scene stays unregistered, which sets up a stage that has no scene to load.
    /// </summary>
    private static (HeadlessGame Game, Campaign Campaign, Spender Spender) Start(bool gameplayBuilt = true)
    {
        var game = HeadlessGame.StartScene("Menu", _ => { });
        if (gameplayBuilt)
        {
            SceneLoader.Register(nameof(NameScene.gameplayPVEMode), _ => { });
        }
        var campaign = new Campaign();
        var spender = new Spender();
        StageStart.Current.Campaign = campaign;
        StageStart.Current.Stamina = spender;
        return (game, campaign, spender);
    }

    [Fact]
    public void AHardStageSetsItsRankingKeyAndPaysWithItsFullStageId()
    {
        var (game, campaign, spender) = Start();
        using var _ = game;

        Assert.True(UtilityGame.StartStage(TypeLevelMap.Hard, 2, 4));

        Assert.Equal(3_002_004, RankingPVEOut.key);
        // Stage 4 costs 5 + 4 = 9. The source id ends in 03 and 05, map 2 and stage 4 counted from
        // one, while the ranking key above ends in 002 and 004, the same indexes counted from
        // zero.
        Assert.Equal(["9/play_pve/20305"], spender.Spent);
        Assert.Equal(["Hard/2/4/False"], campaign.Started);
    }

    /// <summary>
    /// Map 3 and stage 5 lie one past the fake's last index and map -1 one before its first; the
    /// other two rows use a valid stage and take away the scene or the campaign.
    /// </summary>
    public static TheoryData<int, int, bool, bool> Refusals => new()
    {   // map, stage, gameplay scene built, registry present
        { 3, 0, true, true },
        { 0, 5, true, true },
        { -1, 0, true, true },
        { 0, 0, false, true },
        { 0, 0, true, false },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void AStageThatCannotLoadIsRefusedBeforeAnySpend(int map, int stage, bool gameplayBuilt, bool registry)
    {
        var (game, campaign, spender) = Start(gameplayBuilt);
        using var _ = game;
        if (!registry)
        {
            StageStart.Current.Campaign = null;
        }

        Assert.False(UtilityGame.StartStage(TypeLevelMap.Normal, map, stage));

        Assert.Empty(spender.Spent);
        Assert.Empty(campaign.Started);
        Assert.Equal(0, RankingPVEOut.key);
        Assert.Single(game.Errors, e => e.Channel == StageStart.Channel);
        game.Errors.Clear();
    }

    // A difficulty the campaign is not played at, or a stage of any difficulty the player has not opened, costs nothing.
    [Theory]
    [InlineData(TypeLevelMap.Normal, 1, 2)]
    [InlineData(TypeLevelMap.None, 0, 0)]
    [InlineData((TypeLevelMap)1, 0, 0)]
    [InlineData((TypeLevelMap)7, 0, 0)]
    [InlineData((TypeLevelMap)(-3), 0, 0)]
    [InlineData(TypeLevelMap.Hard, 1, 2)]
    public void AnUnknownOrLockedDifficultyIsRefusedBeforeAnySpend(TypeLevelMap difficulty, int map, int stage)
    {
        var (game, campaign, spender) = Start();
        using var _ = game;

        // For the None, 1, 7 and -3 rows the fake has map 0 stage 0 and calls it open, so the
        // refusal has to rest on the difficulty itself; the Normal and Hard rows name the stage
        // the fake keeps locked.
        Assert.False(StageStart.Current.StartStage(new StageKey(difficulty, map, stage)));

        Assert.Empty(spender.Spent);
        Assert.Empty(campaign.Started);
        Assert.Equal(0, RankingPVEOut.key);
        Assert.Single(game.Errors, e => e.Channel == StageStart.Channel);
        game.Errors.Clear();
    }

    [Fact]
    public void TheWalletSpendStartsTheRefillClockOfAFullBar()
    {
        using var game = HeadlessGame.StartScene("Menu", _ => { });
        var manager = GameManager.Current;
        var profile = new Game.Save.DataCreatePlayer();
        manager.dataPlayerCreated = profile;
        manager.Wallet.InitPlayer(profile, new Game.Save.DataAccount(), new Dictionary<TypeResourcesValue, long>
        {
            [TypeResourcesValue.Stamina] = profile.totalLimitStamina,
        });
        // Kept as text, so the later comparison holds whether the spend replaces timeSaveStamina
        // or changes it in place.
        var before = profile.timeSaveStamina.ToString();

        var result = new WalletStamina().SubStatmina(6, StageStart.Source, "10101");

        Assert.True(result.Success);
        Assert.Equal(profile.totalLimitStamina - 6, manager.Wallet.GetResourceStamina());
        Assert.NotEqual(before, profile.timeSaveStamina.ToString());
    }
}
