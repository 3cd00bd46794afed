/*
 * Checks the winter spin's rules through direct calls to NoelSpin, without opening its window. A
 * small prize table shared by the draw, prize and refund tests keeps the expected numbers easy to
 * work out by hand. The price test and the design data test start a headless game first, while the
 * others work on plain values or a new profile.
 */
using Game.Data;
using Game.Economy;
using Game.Events.Noel;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Events.Noel;

/// <summary>The winter spin's rules: the growing price and its day, the draw on the running totals, the ring's steps and what a prize pays.</summary>
[Collection(SceneCollection.Name)]
public sealed class NoelSpinRuleTests
{
    /// <summary>
    /// The second value of each row is a running total, not a share: 30, 40, 45 and 50 give the
    /// rows 30, 10, 5 and 5 parts of 50. The rows must therefore stay in rising order.
    /// </summary>
    private static readonly List<ItemRangeAndRate> _rows =
    [
        new(new ItemRange(TypeResources.Resources, (int)TypeResourcesValue.Gold, 2000, 500), 30f),
        new(new ItemRange(TypeResources.Skin, 0, 3, 2), 40f),
        new(new ItemRange(TypeResources.PetSupport, 2, 1, 1), 45f),
        new(new ItemRange(TypeResources.Hero, 5, 1, 1), 50f),
    ];

    [Fact]
    public void ThePriceGrowsFiftyASpinAndStartsAgainOnAnotherDayOfTheMonthOnly()
    {
        using var game = HeadlessGame.Start();
        var prices = new List<int>();
        // A changed day puts the count back to zero, so the three spins below cost 50, 100 and
        // 150.
        Assert.True(NoelSpin.CheckDay(28));
        for (var i = 0; i < 3; i++)
        {
            prices.Add(NoelSpin.Price(NoelSpin.NumberSpin));
            NoelSpin.NumberSpin++;
        }
        // The same day of the next month keeps the count.
        Assert.False(NoelSpin.CheckDay(28));
        // Three spins are counted by now, so the next costs 4 x 50 = 200; after the change to day
        // 29 it is 50 again.
        var sameDay = NoelSpin.Price(NoelSpin.NumberSpin);
        Assert.True(NoelSpin.CheckDay(29));

        Assert.Equal([50, 100, 150], prices);
        Assert.Equal(200, sameDay);
        Assert.Equal(50, NoelSpin.Price(NoelSpin.NumberSpin));
    }

    /// <summary>
    /// A roll of 44.9 passes 30 and 40 but not 45, so it lands on row 2.
    /// </summary>
    public static TheoryData<float, int> Draws => new()
    {
        { 0f, 0 },
        { 30f, 0 },     // a draw equal to a row's running total selects that row
        { 30.01f, 1 },
        { 44.9f, 2 },
        { 49.99f, 3 },
        { 60f, 0 },     // beyond the total: the first row
    };

    [Theory, MemberData(nameof(Draws))]
    public void TheDrawTakesTheFirstRowWhoseRunningTotalReachesIt(float roll, int row) => Assert.Equal(row, NoelSpin.Draw(_rows, roll));

    /// <summary>
    /// Steps are laps x 8 slots plus the way ahead. From 5 to 2 the way wraps round: 3 + 2 = 5, so
    /// 9 x 8 + 5 = 77. From 4 to 4 the way counts as 8, not 0, giving 64 + 8 = 72.
    /// </summary>
    public static TheoryData<int, int, int, int> Steps => new()
    {   // laps, light on, target, steps
        { 8, 0, 3, 67 },
        { 9, 5, 2, 77 },
        { 8, 4, 4, 72 },  // the slot the light rests on costs a whole lap more
    };

    [Theory, MemberData(nameof(Steps))]
    public void TheRingRunsWholeLapsAndTheWayAhead(int laps, int current, int target, int steps) => Assert.Equal(steps, NoelSpin.Steps(8, laps, current, target));

    /// <summary>
    /// Gold grows by 500 a level: 2000 + 10 x 500 = 7000. The costume row also has a growth of 2,
    /// yet its value is a skin id and must stay 3.
    /// </summary>
    public static TheoryData<int, TypeResources, int, long> Prizes => new()
    {   // row, kind, id, value at level 10
        { 0, TypeResources.Resources, (int)TypeResourcesValue.Gold, 7000 },
        { 1, TypeResources.Skin, 0, 3 },        // a costume never grows: the shown, granted and owned skin agree
        { 2, TypeResources.PetSupport, 2, 1 },
        { 3, TypeResources.Hero, 5, 1 },
    };

    [Theory, MemberData(nameof(Prizes))]
    public void OnlyCountableRowsGrowWithTheHerosLevel(int row, TypeResources kind, int id, long value)
    {
        var prize = NoelSpin.Prize(_rows[row], 10);
        Assert.Equal((kind, id, value), (prize.type, prize.id, prize.value));
    }

    [Fact]
    public void AnOwnedCostumeOrPetPaysTenThousandCoinsAndANewOneNothing()
    {
        var profile = new DataCreatePlayer();
        var costume = NoelSpin.Prize(_rows[1], 10);
        var pet = NoelSpin.Prize(_rows[2], 10);
        Assert.Equal((0, 0), (NoelSpin.Refund(costume, profile), NoelSpin.Refund(pet, profile)));

        // Ownership is what turns the refund on: skin 3 belongs to hero 0's own list, the pet to
        // the profile's.
        profile.dataSkinHeroes.GetDataSkinHero(0).ownedSkinsId.Add(3);
        profile.ownedPetSupport.Add(2);

        Assert.Equal((10000, 10000), (NoelSpin.Refund(costume, profile), NoelSpin.Refund(pet, profile)));
        Assert.Equal(0, NoelSpin.Refund(NoelSpin.Prize(_rows[0], 10), profile));
    }

    [Fact]
    public void AHalloweenRowReadsItsCostumeAndGrowsItsValueFromLevelOne()
    {
        var costume = new ItemSpinHalloweenData(5f, "Costume", "4_2", 0);
        var pumpkins = new ItemSpinHalloweenData(20f, "Pumpkin", "100", 5);

        // The costume text splits at the underscore into hero 4 and skin 2. A plain amount such as
        // "100" has no second part, which is why asking it for a skin throws.
        Assert.Equal((4, 2), (costume.GetHeroId(), costume.GetSkinId()));
        Assert.Equal(115, pumpkins.ValueAt(2));
        Assert.Throws<IndexOutOfRangeException>(() => pumpkins.GetSkinId());
    }

    [Fact]
    public void TheWinterRowsHoldACostumeAndAPetAmongEightSlots()
    {
        using var game = HeadlessGame.Start();
        var design = new Engine.Scenes.GameObject("Registry").AddComponent<ObjectDataManager>();
        var data = design.dataNoelEvent!;

        // Eight rows match the eight slots the ring steps are counted with.
        Assert.Equal(8, data.dataSpin.Count);
        Assert.Contains(data.dataSpin, r => r.itemRange.type == TypeResources.Skin);
        Assert.Contains(data.dataSpin, r => r.itemRange.type == TypeResources.PetSupport);
        Assert.Equal(8, data.shopData.Count);
        Assert.Equal(8, data.questEvent.listQuest.Count);
        Assert.Same(data.questEvent, design.GetQuestData(DailyQuestType.Noel));
    }
}
