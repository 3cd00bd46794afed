using Game.App;
using Game.Battle.Modes.Survival;
using Game.Economy;
using Game.Foundation;
using Game.Pvp;
using Game.Tests.Ui.Lobby;
using TestSupport;
using Xunit;

namespace Game.Tests.Economy;

/// <summary>
/// The paid steps that take stamina with the rest of their price: the stamina goes in the same wallet step as the
/// rest, so a full bar starts refilling as it drops and a step refused for any part of its price takes nothing.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class StaminaStepsTests
{
    private const int PlaysADay = 3;

    // Each step over the lobby's fresh hero: its run, and the channel its refusal is logged on.
    private static readonly Dictionary<string, (Func<GameManager, long, WalletResult> Run, string Channel)> _steps = new()
    {
        ["arena entry"] = ((game, other) => new ArenaFight(game, game.currentDataPlayer!).PayEntry(5, other), ArenaFight.Channel),
        ["survival run"] = ((game, other) => new SurvivalEntry(game, PlaysADay).Play(Stamina(other), 5), SurvivalEntry.Channel),
    };

    private static Item Stamina(long amount) => new(TypeResources.Resources, (int)TypeResourcesValue.Stamina, amount);

    private static void Hold(long stamina, long tickets)
    {
        LobbyGame.SetResource(TypeResourcesValue.Stamina, stamina);
        LobbyGame.SetResource(TypeResourcesValue.ArenaTicket, tickets);
    }

    [Theory]
    [InlineData("arena entry", 1)]
    [InlineData("survival run", 0)]
    public void AFullBarStartsRefillingWhenAStepTakesItsStamina(string step, long other)
    {
        using var game = new LobbyGame();
        var profile = LobbyGame.Profile;
        Hold(profile.totalLimitStamina, 2);
        var before = profile.timeSaveStamina.ToString();

        var paid = _steps[step].Run(LobbyGame.Manager, other);

        Assert.True(paid.Success, paid.Error);
        Assert.Equal(profile.totalLimitStamina - 5, LobbyGame.Manager.Wallet.GetResourceStamina());
        Assert.NotEqual(before, profile.timeSaveStamina.ToString());
    }

    // Every part passes a look at what is held one by one; only the step as a whole cannot be paid.
    [Theory]
    [InlineData("arena entry", -1)]    // a ticket price below zero
    [InlineData("survival run", 18)]   // a price in stamina that, with the run's own 5, is more than the 20 held
    public void AStepThatCannotBePaidWholeTakesNothingAndSaysWhy(string step, long other)
    {
        using var game = new LobbyGame();
        Hold(20, 2);
        var played = LobbyGame.Manager.dataAccount!.dataQKSurvival.countPlay;
        using var refusals = new LogRecorder(_steps[step].Channel);

        Assert.False(_steps[step].Run(LobbyGame.Manager, other).Success);

        var wallet = LobbyGame.Manager.Wallet;
        Assert.Equal((20, 2, played), (wallet.GetResourceStamina(), wallet.GetResource(TypeResourcesValue.ArenaTicket), LobbyGame.Manager.dataAccount!.dataQKSurvival.countPlay));
        Assert.Single(refusals.Messages);
    }
}
