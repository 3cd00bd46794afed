using Engine.Animation;
using Engine.Resources;
using Engine.Scenes;
using Game.Tests.Battle;
using TestSupport;
using Xunit;

namespace Game.Tests.Content;

[Collection(SceneCollection.Name)]
public sealed class SkeletonNameTests
{
    // Skeletons still written in code, whose names go with them when they move to content files.
    private static readonly string[] _knownLeftovers =
    [
        "skeletons/hero_archer: no event 'move_back', asked by Player/Player1 SlashSpineView.e_moveBack",
        "skeletons/hero_archer: no event 'move_front', asked by Player/Player1 SlashSpineView.e_moveFront",
        "skeletons/hero_gunner: no event 'hit', asked by Player/Player2 GunnerSpineView.e_hit",
    ];

    [Fact]
    public void EveryTemplateAsksOnlyForAnimationsAndEventsItsSkeletonHas()
    {
        using var arena = new ArenaGame();
        var registry = Resources.Registry;
        GameResources.RegisterAll(registry);
        Game.App.HeroTemplates.Register(registry);
        var checkedSkeletons = new HashSet<string>();
        var faults = new List<string>();
        foreach (var path in registry.PrefabPaths.Order(StringComparer.Ordinal).ToList())
        {
            var go = registry.Load<Prefab>(path)!.Instantiate();
            foreach (var animator in go.GetComponentsInChildren<SkeletonAnimator>(includeInactive: true))
            {
                checkedSkeletons.Add(animator.SkeletonPath ?? "");
            }
            faults.AddRange(SkeletonNameCheck.Check(go, path, SkeletonLibrary.Current.Load).Select(f => f.ToString()));
            ObjectLifetime.Destroy(go);
        }

        var missing = faults.Distinct().Except(_knownLeftovers).ToList();
        Assert.True(missing.Count == 0, "Names missing from skeletons:\n" + string.Join('\n', missing));
        // A leftover that is mended leaves this list too.
        Assert.All(_knownLeftovers, known => Assert.Contains(known, faults));
        // The walk reaches heroes, enemies and summoned figures, not only a few effects.
        Assert.Contains("skeletons/hero_mage", checkedSkeletons);
        Assert.Contains("skeletons/enemy_biped", checkedSkeletons);
        Assert.Contains("skeletons/figure_void_creature", checkedSkeletons);
    }

    public static TheoryData<string, string, string, string?> Asks => new()
    {   // field, its value, on the bat's skeleton (animation "fly"), the fault reported (null: none)
        { "a_fly", "fly", "skeletons/bat", null },
        { "a_fly", "flap", "skeletons/bat", "skeletons/bat: no animation 'flap', asked by Test/Bat Asker.a_fly" },
        { "e_flap", "fly", "skeletons/bat", "skeletons/bat: no event 'fly', asked by Test/Bat Asker.e_flap" },
        { "a_fly", "", "skeletons/bat", null },
        { "nested", "flap", "skeletons/bat", "skeletons/bat: no animation 'flap', asked by Test/Bat Asker.shots.name_anim" },
        { "plain", "flap", "skeletons/bat", null },
    };

    [Theory, MemberData(nameof(Asks))]
    public void TheCheckReportsTheSkeletonTheNameAndWhoAsks(string field, string value, string skeleton, string? expected)
    {
        using var game = HeadlessGame.Start();
        var root = new GameObject("Bat");
        var animator = root.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = skeleton;
        var asker = root.AddComponent<Asker>();
        switch (field)
        {
            case "a_fly": asker.a_fly = value; break;
            case "e_flap": asker.e_flap = value; break;
            case "nested": asker.shots.Add(new Shot { name_anim = value }); break;
            default: asker.plain = value; break;
        }

        var faults = SkeletonNameCheck.Check(root, "Test/Bat", SkeletonLibrary.Current.Load).Select(f => f.ToString()).ToList();

        Assert.Equal(expected is null ? [] : [expected], faults);
    }
}

public sealed class Asker : Behaviour
{
    public string a_fly = "";
    public string e_flap = "";
    public string plain = "";
    public List<Shot> shots = [];
}

public sealed class Shot
{
    public string name_anim = "";
}
