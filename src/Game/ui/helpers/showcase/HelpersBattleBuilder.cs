/*
 * Assembles the battle scene in one pass on the stage made by HelpersScene.Backdrop. The hero
 * comes first and is made the current battle's controller before the beam is spawned and told to
 * set its target. Once running, ShowcaseHero loops the attack animation and passes its name to
 * PlayEffectByFrame, which holds the frame effects set up here under that name.
 */
using Engine.Animation;
using Game.Effects;

namespace Game.Ui.Helpers.Showcase;

/// <summary>Lays out the battle scene: a hero mid-attack with its effects, a beam aimed at it, a poison cloud and bats.</summary>
public static class HelpersBattleBuilder
{
    public static void Build(Scene scene)
    {
        var stage = HelpersScene.Backdrop();
        var hero = Hero(stage.Transform);
        CurrentBattle.Current.mController = hero;

        var beam = SmartPool.Instance.Spawn(EffectTemplates.Beam, new Vector3(6f, 2.2f, 0f), Vector3.Zero);
        beam.Transform.SetParent(stage.Transform);
        beam.GetComponent<BeamController>()!.SetTarget();

        var cloud = SmartPool.Instance.Spawn(EffectTemplates.PoisonCloud, new Vector3(2.6f, -2.1f, 0f), Vector3.Zero);
        cloud.Transform.SetParent(stage.Transform);

        // These two markers have no parent, so unlike the beam and the cloud they stay outside the
        // stage and its scaling.
        var left = new GameObject("BatsLeft").Transform;
        left.Position = new Vector3(-10f, 2.5f, 0f);
        var right = new GameObject("BatsRight").Transform;
        right.Position = new Vector3(10f, 2.5f, 0f);
        EffectTemplates.Bat("Bat0", left, right, new Vector3(-4f, 3.2f, 0f), 1.2f);
        EffectTemplates.Bat("Bat1", left, right, new Vector3(1.5f, 3.8f, 0f), 0.9f);
        EffectTemplates.Bat("Bat2", left, right, new Vector3(5f, 2.6f, 0f), 1f);
    }

    private static ShowcaseHero Hero(Transform stage)
    {
        var go = new GameObject("Hero", stage) { Tag = EffectSmokePoision.PlayerTag };
        // Kept inactive until the components and their settings are in place; ShowcaseHero.Start
        // looks up the animator and the effect player on this same object.
        go.SetActive(false);
        go.Transform.Position = new Vector3(-1.5f, -2.7f, 0f);
        go.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        var skeleton = go.AddComponent<SkeletonAnimator>();
        skeleton.SkeletonPath = "skeletons/humanoid";
        go.AddComponent<SkeletonRenderer>().SortingOrder = 10;
        var blade = new GameObject("BladePoint", go.Transform);
        blade.Transform.LocalPosition = new Vector3(0.9f, 1.1f, 0f);
        var feet = new GameObject("Feet", go.Transform);
        var effects = go.AddComponent<PlayEffectByFrame>();
        // The entry's animName shares the constant ShowcaseHero plays and asks for, so renaming
        // the animation there keeps both in step.
        effects.effects.Add(new EffectData
        {
            animName = ShowcaseHero.Attack,
            frames =
            [
                new FrameData { frame = 6, vfx = EffectTemplates.Dust, parent = feet.Transform, isAuto = true, isNoFollow = true, isPreloader = true },
                new FrameData { frame = 3, vfx = EffectTemplates.Slash, parent = blade.Transform, isAuto = true, isPreloader = true },
                new FrameData { frame = 1, vfx = EffectTemplates.Sparks, parent = blade.Transform, isAuto = true },
            ],
        });
        var hero = go.AddComponent<ShowcaseHero>();
        go.SetActive(true);
        return hero;
    }
}
