/*
 * Checks that rewards handed to a wallet are detached from the design row they came from, by
 * changing the event payloads after ReceiveItem and reading the row again.
 */
using Game.Economy;
using Game.Foundation;
using Game.Tests.Economy;
using Xunit;

namespace Game.Tests.Data;

[Collection(SceneCollection.Name)]
public sealed class LoadedDefinitionTests
{
    [Fact]
    public void AListenerChangingAPostedRewardLeavesTheDesignRowAsItWas()
    {
        using var scene = new DataScene();
        scene.Write("Data/NotificationData.json", """
            {"listNotificationData":[{"id":0,"conditions":{"day":"1"},"rewards":[{"value":5000,"type":1,"id":0},{"value":3,"type":7,"id":2}]}]}
            """);
        var registry = scene.Registry();
        var wallet = new WalletFixture();

        var result = wallet.Wallet.ReceiveItem(new ItemGroup(registry.listNotificationData[0].rewards), "gift", "0");
        // Plays a careless listener: it writes into the posted Item, which would reach the
        // registry if the row's own object had been posted.
        foreach (var (id, payload) in wallet.Events)
        {
            if (id == EventID.ChangeResources)
            {
                ((Item)payload!).value = 1;
            }
        }

        Assert.True(result.Success, result.Error);
        Assert.Equal([5000L, 3L], registry.listNotificationData[0].rewards.Select(r => r.value));
        // The gift counts in full with 5000, so the 1 written into the payload did not reach the
        // balance either.
        Assert.Equal(5000 + 1000, wallet.Wallet.GetResource(TypeResourcesValue.Gold));
    }
}
