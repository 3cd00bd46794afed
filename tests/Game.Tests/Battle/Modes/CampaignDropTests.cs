/*
 * Follows loot from a campaign battle to the player: items, coins and flasks are dropped into a
 * headless battle, then looked for in the battle ledger, the inventory, the HUD's reward texts and
 * the played sounds. Each test builds its own PveGame, reads the battle through pve.Mode and
 * disposes the game at the end. Where the hero must not take a drop at once, it is placed 30 units
 * away; the test lets the pickup's collect delay run out and only then calls Collect or moves the
 * drop to the hero.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Battle.Modes;

[Collection("Scenes")]
public sealed class CampaignDropTests
{
    [Fact]
    public void AnItemReleasedByAKillIsTakenOnTheFieldAndReachesTheInventoryAtTheEnd()
    {
        using var pve = new PveGame(stage: 1);
        var drops = pve.Mode.itemDrops;
        drops.listDrop.Clear();
        // The list was cleared so that no other entry can add to the count. This one is keyed to
        // one enemy fewer than remain now, so with 10 left it holds 9, a number the battle must
        // pass on its way to the win.
        drops.listDrop.Add(new MonsterDropTempData(pve.Mode.TotalEnemyRemaining - 1, new Item(TypeResources.Materials, 0, 2), 0));
        var inventory = GameManager.Current.dataPlayerCreated!.inventoryNew;
        // The same item may lie in more than one entry, so the values are summed, and the later
        // check compares against this sum rather than a fixed amount.
        var before = inventory.materials.Where(m => m.idItem == 0).Sum(m => m.Value);

        pve.WinByKills(takeItems: true);

        // The ledger holds what this battle brought in, by type and then item id, so it must read
        // exactly 2 whatever the profile owned before.
        Assert.Equal(2, pve.Mode.ledger.resourceAccessory[TypeResources.Materials][0]);
        Assert.Equal(before + 2, inventory.materials.Where(m => m.idItem == 0).Sum(m => m.Value));
        // Taken, the guaranteed group is noted for the stage.
        Assert.Contains(0, GameManager.Current.Counter.allTimeCounterData.allGroupDroppedItemMap[1]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void TheEquippedSupportPetComesAlongAndFetchesWhatNobodyTouches(int petId, bool fetched)
    {
        using var pve = new PveGame(petSupport: petId);
        // Pet id 0 stands for no pet at all, while id 2 must put one in the battle.
        Assert.Equal(fetched, pve.Mode.petSupport is not null);
        var hero = pve.Mode.mController!;
        var at = hero.Transform.Position + new System.Numerics.Vector3(-4f, 1f, 0f);
        var item = pve.Mode.CreateAccessory(new Item(TypeResources.Materials, 1, 1), at)!;
        pve.Mode.DropGold(6, new System.Numerics.Vector2(1f, 1f), at);
        // The gold is added up from the coins actually thrown, so the check does not depend on how
        // the 6 is split among them.
        var thrown = pve.Mode.listCoinInGame.Sum(c => c.value);
        pve.RunSeconds(6f);
        // A taken item is switched off. Without a pet it must still be lying there after the six
        // seconds, with no gold collected and no Materials entry in the ledger.
        Assert.Equal(fetched, !item.GameObject.ActiveSelf);
        Assert.Equal(fetched ? thrown : 0, pve.Mode.goldCollected);
        Assert.Equal(fetched, pve.Mode.ledger.resourceAccessory.ContainsKey(TypeResources.Materials));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 3f)]
    public void ACoinTakenByTheHeroNamesItsGoldInTheRewardColumnAndHealsWhenGoldHealsIsWorn(bool worn, float healed)
    {
        using var pve = new PveGame();
        var hero = pve.Mode.mController!;
        // The bonus carries a flat 3, and one coin must then give back 3 health, not an amount
        // that follows the coin's gold.
        if (worn)
        {
            ((Game.Battle.Combat.Stats.StatPlayerController)hero.stat!).addHealthGold!.AddBonus(new Game.Battle.Combat.Stats.Bonus(3f, 0f));
        }
        var health = hero.stat!.health!;
        // Starting at half health leaves room for the gain to show.
        health.Hp = health.GetFinal(0f) * 0.5f;
        var before = health.Hp;
        pve.Mode.DropGold(7, new System.Numerics.Vector2(1f, 1f), hero.Transform.Position + new System.Numerics.Vector3(30f, 0f, 0f));
        // The drop of 7 must come as a single coin, which lets the later checks use this coin's
        // value as the whole amount.
        var coin = Assert.Single(pve.Mode.listCoinInGame);
        pve.RunSeconds(Game.Battle.Pickups.CoinInGame.CollectDelay + 0.1f);
        coin.Collect();
        Assert.Equal(healed, health.Hp - before, 3);
        Assert.Equal(coin.value, pve.Mode.goldCollected);
        Assert.Equal([Localize.GetLocalizedString("received_gold") + " (+" + coin.value + ")"], pve.Hud.rewardTexts);
        // The index from the end asks for the last sound played, so any sound after the coin's own
        // would fail this.
        Assert.Equal("se.UpdateGold", pve.Game.Platform.Audio.Played[^1]);
        // Its flash shows where it was taken.
        var flash = Assert.Single(Engine.Scenes.ObjectLifetime.FindObjectsOfType<Engine.Animation.SkeletonAnimator>(),
            s => s.GameObject.ActiveSelf && s.GameObject.SourcePrefab == coin.fxCoin);
        Assert.Equal(coin.Transform.Position, flash.Transform.Position);
    }

    [Theory]
    [InlineData(false, Game.Battle.Pickups.PickupTemplates.PotionSound)]
    [InlineData(true, Game.Battle.Pickups.PickupTemplates.PoisonSound)]
    public void AFlaskCaughtByTheHeroIsHeard(bool trap, string sound)
    {
        using var pve = new PveGame();
        var hero = pve.Mode.mController!;
        var at = hero.Transform.Position + new System.Numerics.Vector3(30f, 3f, 0f);
        // The trap flask is spawned from its prefab path and set off by ThrowTraps below, while
        // the ordinary one comes from CreateBonus. Both start at the same point, out of the hero's
        // reach.
        var flask = trap
            ? Game.Foundation.SmartPool.Instance.Spawn(Engine.Resources.Resources.LoadPrefab(Game.Battle.Pickups.PickupTemplates.TrapPotionPath)!, at, System.Numerics.Vector3.Zero)
            : pve.Mode.CreateBonus(0, at)!;
        var potion = flask.GetComponent<Game.Battle.Pickups.BonusInGame>()!;
        if (trap)
        {
            potion.ThrowTraps();
        }
        pve.RunSeconds(Game.Battle.Pickups.BonusInGame.CollectDelay + 0.05f);
        // Only sounds after this count are searched, so one played while the flask was thrown
        // cannot pass for the catch.
        var played = pve.Game.Platform.Audio.Played.Count;
        // Into the hero's arms while it is still in the air.
        flask.Transform.Position = hero.Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f);
        // Collect is not called here: the running game has to notice the contact by itself within
        // 50 frames.
        pve.Game.RunUntil(() => !flask.ActiveSelf, 50, "the hero to catch the flask");
        Assert.Contains(sound, pve.Game.Platform.Audio.Played.Skip(played));
    }

    [Theory]
    [InlineData(false, "stat_health")]
    [InlineData(true, null)]
    public void ACaughtFlaskBurstsRaisesItsNameAndGoesWhenItsPopEnds(bool trap, string? label)
    {
        using var pve = new PveGame();
        var hero = pve.Mode.mController!;
        var at = hero.Transform.Position + new System.Numerics.Vector3(30f, 3f, 0f);
        var flask = trap
            ? SmartPool.Instance.Spawn(Engine.Resources.Resources.LoadPrefab(Game.Battle.Pickups.PickupTemplates.TrapPotionPath)!, at, System.Numerics.Vector3.Zero)
            : pve.Mode.CreateBonus(0, at)!;
        var potion = flask.GetComponent<Game.Battle.Pickups.BonusInGame>()!;
        if (trap)
        {
            potion.ThrowTraps();
        }
        pve.RunSeconds(Game.Battle.Pickups.BonusInGame.CollectDelay + 0.05f);
        flask.Transform.Position = hero.Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f);
        // The wait ends on isTake and not on the flask being switched off, because the pop between
        // those two moments is what the test examines.
        pve.Game.RunUntil(() => potion.isTake, 50, "the hero to catch the flask");
        // Taken in the frame of the catch and compared three frames later, this shows that the
        // flask stops moving once caught.
        var caughtAt = flask.Transform.Position;
        pve.Game.RunFrames(3);

        // Still there, popping where it was caught, its burst flying and its name, if it has one, rising over it.
        Assert.True(flask.ActiveSelf);
        Assert.True(potion.IsPlayingEffect);
        Assert.Equal((caughtAt.X, caughtAt.Y), (flask.Transform.Position.X, flask.Transform.Position.Y));
        Assert.True(potion.particle!.ParticleCount > 0);
        // A null label means the trap flask, whose text object must stay off.
        Assert.Equal(label is not null, potion.text!.GameObject.ActiveSelf);
        if (label is not null)
        {
            Assert.Equal(Localize.GetLocalizedString(label), potion.text.Text);
            Assert.True(potion.text.Transform.Position.Y > caughtAt.Y);
        }

        pve.Game.RunUntil(() => !flask.ActiveSelf, 60, "the pop to end");
        // The name has to be switched off itself, not merely vanish along with the flask.
        Assert.False(potion.text.GameObject.ActiveSelf);
    }

    [Fact]
    public void AFlaskThatLandsPopsOnTheFloorBeforeItGoes()
    {
        using var pve = new PveGame();
        var hero = pve.Mode.mController!;
        // Half a unit up and far from the hero, the flask comes down untouched, so the effect
        // awaited next can only come from the landing.
        var flask = pve.Mode.CreateBonus(1, hero.Transform.Position + new System.Numerics.Vector3(30f, 0.5f, 0f))!;
        var potion = flask.GetComponent<Game.Battle.Pickups.BonusInGame>()!;
        pve.Game.RunUntil(() => potion.IsPlayingEffect, 400, "the flask to land");
        Assert.False(potion.text!.GameObject.ActiveSelf);
        // The two waits bracket the end of the effect: the flask must be there after 0.5 times
        // EffectSeconds and gone after 1.5 times.
        pve.RunSeconds(Game.Battle.Pickups.BonusInGame.EffectSeconds / 2f);
        Assert.True(flask.ActiveSelf);
        pve.RunSeconds(Game.Battle.Pickups.BonusInGame.EffectSeconds);
        Assert.False(flask.ActiveSelf);
    }

    [Fact]
    public void AnItemTakenByTheHeroNamesItAndItsQuantityInTheRewardColumn()
    {
        using var pve = new PveGame();
        var hero = pve.Mode.mController!;
        var item = pve.Mode.CreateAccessory(new Item(TypeResources.Materials, 1, 3), hero.Transform.Position + new System.Numerics.Vector3(30f, 2f, 0f))!;
        pve.RunSeconds(Game.Battle.Pickups.AccessoryInGame.CollectDelay + 0.1f);
        // The item is too far away to be touched, so it is collected by hand once its delay has
        // passed; its quantity of 3 must appear as (+3).
        item.Collect();
        Assert.Equal([UtilityGame.GetLocalizeType(TypeResources.Materials, 1) + " (+3)"], pve.Hud.rewardTexts);
    }
}
