/*
 * Checks that UsedPower refuses a power-up the hero does not own and leaves the owned count alone.
 * The constructor puts the fixture's profile and account and a hero with two power-ups of id 1
 * into the wallet.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Economy;
using Game.Save;
using Xunit;

namespace Game.Tests.Campaign;

[Collection(SceneCollection.Name)]
public sealed class PowerUpSpendTests : IDisposable
{
    private readonly RegistryFixture _f = new();
    private readonly DataPlayer _hero = new() { dataPowerUp = [new DataPowerUp { id = 1, total = 2 }] };

    /// <summary>
    /// Field initializers run before this body, so the fixture has already started the game whose
    /// wallet is used here.
    /// </summary>
    public PowerUpSpendTests()
    {
        var wallet = GameManager.Current.Wallet;
        wallet.InitPlayer(_f.Profile, _f.Account, new Dictionary<TypeResourcesValue, long>());
        wallet.InitCharacter(_hero);
    }

    public static TheoryData<int, bool, int> Spends => new()
    {   // index, spent, power-ups of index 1 left (the hero owns two of index 1)
        { 0, false, 2 },
        { 4, false, 2 },
        { -1, false, 2 },
    };

    [Theory, MemberData(nameof(Spends))]
    public void APowerUpThatIsNotOwnedIsRefusedSpendingNothing(int index, bool spent, int left)
    {
        Assert.Equal(spent, MapLevelManager.UsedPower(index, TypeMode.PVEMode, 0, 0));

        Assert.Equal(left, MapLevelManager.GetTotalPowerUp(1));
    }

    public void Dispose() => _f.Dispose();
}
