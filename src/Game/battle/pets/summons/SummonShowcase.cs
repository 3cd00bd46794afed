/*
 * Plays the campaign showcase with an extra object that watches for the first fight. Update waits
 * for a campaign mode with a hero and a monster within 7 units along x, then spawns the three
 * summons once.
 */
using Game.Battle.Modes;

namespace Game.Battle.Pets.Summons;

/// <summary>The first stage played by the showcase hero, who calls in all three summons once the first fight is near.</summary>
public sealed class SummonShowcase : Behaviour
{
    public const string SceneName = "summonsShowcase";

    private bool _called;

    protected override void Update()
    {
        if (_called || ManagerModeBase.Instance is not ManagerPVEMode { mController: { } hero } mode || mode.GetNearestMonster() is not { } foe)
        {
            return;
        }
        if (MathF.Abs(foe.positionX - hero.positionX) > 7f)
        {
            return;
        }
        // Set before the spawning, so a summon that fails to appear is not tried again on later
        // frames.
        _called = true;
        foreach (var path in new[] { SummonTemplates.SummonerPath, SummonTemplates.GazerPath, SummonTemplates.InfernoPath })
        {
            if (mode.SpawnSummon(hero, path) is { } pet)
            {
                // Replaces the shorter lifetime from the template.
                pet.timeLife = 20f;
            }
        }
    }

    public static void Build(Scene scene)
    {
        CampaignWaveShowcase.Build(scene);
        new GameObject("Summons").AddComponent<SummonShowcase>();
    }
}
