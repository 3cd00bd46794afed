using System.Globalization;
using Engine.Scenes;
using Game.Battle.Modes.Trick;
using Game.Campaign;

namespace Game.Tests.LongPlay;

/// <summary>
/// A trick run left without its loss: rounds won, then the game dropped in the middle of the run. What the last won
/// round banked waits on the hero record for the older menu's next start, which pays it once.
/// </summary>
internal sealed partial class LongPlayHistory
{
    private const int MostRoundFrames = 6000;

    private void CutOffTrickRun(CutOffRun run)
    {
        if (Game.currentDataPlayer is null)
        {
            return;
        }
        MapLevelManager.StartTrickMode(new bool[4]);
        var game = _device.Game!;
        game.RunUntil(() => SceneLoader.ActiveScene.Name == GameplayTrickScene.Name && ManagerTrickMode.Instance is { mController: not null }, 600, "the trick run");
        var mode = ManagerTrickMode.Instance!;
        for (var won = 0; won < run.Rounds; won++)
        {
            game.RunUntil(() => mode.boxSpinMap is { } lever && lever.IsActive(), MostRoundFrames, "the lever armed");
            mode.boxSpinMap!.Strike(mode.mController);
            game.RunUntil(() => mode.IsFighting, MostRoundFrames, "the round's fight");
            var round = mode.Round;
            game.RunUntil(() =>
            {
                StrikeDownStanding(mode);
                return mode.Round > round;
            }, MostRoundFrames, "the round won");
            // The round just won wrote the bank on the hero record; its save is under way.
            var bank = new RunBank(mode.GoldEarned, mode.SoulEarned, mode.Round - 1);
            Apply(m => m.Bank = bank);
        }
        _played.AppendLine(string.Create(CultureInfo.InvariantCulture, $"   {run.Rounds} rounds won"));
        LongPlayTally.Count(run.Rounds > 0 ? $"trick run cut off after a round (then {run.Menu})" : "trick run cut off before a round");
        var atDrop = new List<Effect>();
        _device.Kill(run.KillAfter, run.Menu, () => atDrop.AddRange(AsDropped([])));
        Landed(atDrop);
    }

    private static void StrikeDownStanding(ManagerTrickMode mode)
    {
        var hero = mode.mController!;
        foreach (var enemy in mode.listEnemies.Where(static e => !e.isDead && e.CanHurt).ToList())
        {
            var hit = hero.GetDamage(0f).Clone();
            hit.damage = 1e9f;
            hit.canHurt = true;
            enemy.takeDamage!.Execute(hit);
        }
    }
}
