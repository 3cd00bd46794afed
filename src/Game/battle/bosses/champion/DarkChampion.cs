using static Game.Battle.Enemies.Steps;

namespace Game.Battle.Bosses;

/// <summary>
/// The Dark Champion, an arena boss in steel and gold with a long blade: it waits for the hero where it stands
/// and answers with cuts, a ground-shaking slam and a war cry.
/// </summary>
public static class DarkChampion
{
    public const int Id = 71;

    public static BossKind Kind { get; } = new(Id, "skeletons/boss_warlord", 1.9f,
    [
        () => Pattern(0f, 30f, Attack(0f, 30f), Wait(0.7f)),
        () => Pattern(0f, 30f, Attack(0f, 30f).Named("slam"), Wait(1.2f)),
        () => Pattern(0f, 30f, Wait(1f).Named("roar", loop: true), Attack(0f, 30f), Attack(0f, 30f), Wait(0.8f)),
    ],
    setUp => setUp.Add<BossAI1>().a_other = "other")
    {
        Skin = "champion",
        Body = new Vector2(1f, 2.2f),
        Reach = new Vector2(2f, 1.6f),
        RangeSee = 12f,
        RangeAttack = 2.8f,
    };
}
