/*
 * Guards against templates and skill rows that ask a skeleton for animations or events it does not
 * have. One test instantiates each registered prefab and passes it to SkeletonNameCheck, another
 * reads the animation columns of the heroes' active skills, and both subtract _knownLeftovers
 * before judging. The theory at the end tries the checker itself on a small object whose Asker
 * component asks for one chosen name.
 */
using Engine.Animation;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Heroes.Skins;
using Game.Tests.Battle;
using TestSupport;
using Xunit;

namespace Game.Tests.Content;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because the registry and the skeleton library are reached through static members.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SkeletonNameTests
{
    // The archer's and the gunner's skeletons are still built in code; these go when they move to content files.
    private static readonly string[] _knownLeftovers =
    [
        "skeletons/hero_archer: no event 'move_back', asked by Player/Player1 SlashSpineView.e_moveBack",
        "skeletons/hero_archer: no event 'move_front', asked by Player/Player1 SlashSpineView.e_moveFront",
        "skeletons/hero_gunner: no event 'hit', asked by Player/Player2 GunnerSpineView.e_hit",
        "skeletons/hero_archer: no animation 'attack', asked by skill BasicAttackNV4 nameAnimChar",
        "skeletons/hero_archer: no animation 'skill_6', asked by skill GodOfWind nameAnimChar",
        "skeletons/hero_gunner: no animation 'attack', asked by skill BasicAttackNV3 nameAnimChar",
        "skeletons/hero_gunner: no animation 'skill_3', asked by skill UltraTechnology nameAnimChar",
        "skeletons/hero_gunner: no animation 'skill_5', asked by skill Flamethrower nameAnimChar",
        "skeletons/hero_gunner: no animation 'skill_6', asked by skill MachineWar nameAnimChar",
    ];

    /// <summary>
    /// Templates must be registered before the prefab paths are listed, since the loop covers only
    /// what the registry holds at that moment.
    /// </summary>
    [Fact]
    public void EveryTemplateAsksOnlyForAnimationsAndEventsItsSkeletonHas()
    {
        using var arena = new ArenaGame();
        var registry = Resources.Registry;
        GameResources.RegisterAll(registry);
        Game.App.HeroTemplates.Register(registry);
        var checkedSkeletons = new HashSet<string>();
        var faults = new List<string>();
        // Ordinal order keeps the failure list the same from run to run, and the list is complete
        // before the first prefab is loaded.
        foreach (var path in registry.PrefabPaths.Order(StringComparer.Ordinal).ToList())
        {
            var go = registry.Load<Prefab>(path)!.Instantiate();
            foreach (var animator in go.GetComponentsInChildren<SkeletonAnimator>(includeInactive: true))
            {
                // Skeletons are noted apart from the check, so that the assertions at the end can
                // tell a clean result from a walk that reached too little.
                checkedSkeletons.Add(animator.SkeletonPath ?? "");
            }
            faults.AddRange(SkeletonNameCheck.Check(go, path, SkeletonLibrary.Current.Load).Select(f => f.ToString()));
            // Each instance is destroyed before the next is made, so that templates do not pile up
            // in the scene.
            ObjectLifetime.Destroy(go);
        }

        // Leftovers are matched by their full text. An entry that no longer matches a fault does
        // not fail the test, so it has to be removed by hand once its skeleton is complete.
        var missing = faults.Distinct().Except(_knownLeftovers).ToList();
        Assert.True(missing.Count == 0, "Names missing from skeletons:\n" + string.Join('\n', missing));
        // The walk reaches heroes, enemies and summoned figures, not only a few effects.
        Assert.Contains("skeletons/hero_mage", checkedSkeletons);
        Assert.Contains("skeletons/enemy_biped", checkedSkeletons);
        Assert.Contains("skeletons/figure_void_creature", checkedSkeletons);
    }

    [Fact]
    public void EveryHerosSkillRowsNameAnimationsItsSkeletonHas()
    {
        using var arena = new ArenaGame();
        Game.App.HeroTemplates.Register(Resources.Registry);
        var data = Game.Data.ObjectDataManager.Instance!;
        var faults = new List<string>();
        var named = 0;
        // Hero numbers run from 0 to Count - 1 and select both the skeleton path and the skill
        // tree.
        for (var hero = 0; hero < HeroSkeletons.Count; hero++)
        {
            var path = HeroSkeletons.PathOf(hero);
            var skeleton = SkeletonLibrary.Current.Load(path)!;
            var tree = data.GetSkillsConnection(hero).listSkills;
            for (var i = 0; i < tree.Count; i++)
            {
                // Positions in the tree without an active skill have no animation columns to read
                // and are passed over.
                if (data.GetSkill<Game.Data.SkillActive>(hero, i) is not { } skill)
                {
                    continue;
                }
                foreach (var (column, name) in new[] { ("nameAnimChar", skill.NameAnimChar), ("nameAnimCharStart", skill.NameAnimCharStart), ("nameAnimCharLoop", skill.NameAnimCharLoop), ("nameAnimCharEnd", skill.NameAnimCharEnd) })
                {
                    // An empty cell asks for no animation, so it is neither checked nor counted.
                    if (string.IsNullOrEmpty(name))
                    {
                        continue;
                    }
                    named++;
                    if (skeleton.FindAnimation(name) is null)
                    {
                        // This wording must stay equal to the skill entries in _knownLeftovers, or
                        // the known faults would be reported as new ones.
                        faults.Add($"{path}: no animation '{name}', asked by skill {skill.TypeName} {column}");
                    }
                }
            }
        }

        // Except compares whole strings and also drops repeats, so two skills with the same type,
        // column and name are reported once.
        var missing = faults.Except(_knownLeftovers).ToList();
        Assert.True(missing.Count == 0, "Skill animations missing from hero skeletons:\n" + string.Join('\n', missing));
        // Without this floor the test would also pass if the skill data came back empty and no
        // name had been compared.
        Assert.True(named > 20, $"only {named} skill animation names were read");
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

    /// <summary>
    /// Sets exactly one field of the Asker per row. The others stay empty, and empty names ask for
    /// nothing, so the row's own field is the only possible source of an Asker fault.
    /// </summary>
    [Theory, MemberData(nameof(Asks))]
    public void TheCheckReportsTheSkeletonTheNameAndWhoAsks(string field, string value, string skeleton, string? expected)
    {
        using var game = HeadlessGame.Start();
        // The asker sits on the root itself, so the expected text has no child path between
        // "Test/Bat" and "Asker".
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

        // Compares the whole list, so a second, unexpected fault fails the row just as a missing
        // one does.
        Assert.Equal(expected is null ? [] : [expected], faults);
    }
}

/// <summary>
/// The field names are the test data: a_fly reads as an animation, e_flap as an event, and plain as
/// neither. They must stay public, because the checker reads only public fields.
/// </summary>
public sealed class Asker : Behaviour
{
    public string a_fly = "";
    public string e_flap = "";
    public string plain = "";
    public List<Shot> shots = [];
}

/// <summary>
/// A plain class outside the engine's object types, so the checker enters it as a design record
/// when it finds one in shots.
/// </summary>
public sealed class Shot
{
    public string name_anim = "";
}
