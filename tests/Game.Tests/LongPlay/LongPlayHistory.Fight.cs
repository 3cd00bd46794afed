using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Economy;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Stage;
using Game.Tests.Battle.Modes;
using Game.Ui.Older.MainMenu;
using Game.Ui.Result;

namespace Game.Tests.LongPlay;

/// <summary>A campaign stage fought from the menu: won by striking every enemy down, or lost when the time is called.</summary>
internal sealed partial class LongPlayHistory
{
    private const int FirstMapStages = 10;
    private const int MostBattleFrames = 20000;

    private void Fight(FightStage fight)
    {
        var maps = MapLevelManager.Instance!;
        var open = Enumerable.Range(0, FirstMapStages).Where(s => ((ICampaignStages)maps).TryGetStamina(0, s, out _) && maps.IsUnlocked(TypeLevelMap.Normal, 0, s)).ToList();
        if (open.Count == 0)
        {
            return;
        }
        var stage = open[fight.Stage % open.Count];
        ((ICampaignStages)maps).TryGetStamina(0, stage, out var stamina);
        if (Game.Wallet.GetResourceStamina() < stamina)
        {
            LongPlayTally.Count("fight refused, short of stamina");
            return;
        }
        _played.AppendLine(string.Create(CultureInfo.InvariantCulture, $"   stage 1-{stage + 1}"));
        var start = StageStart.Current;
        start.Campaign ??= maps;
        if (!start.StartStage(new StageKey(TypeLevelMap.Normal, 0, stage)))
        {
            Fail($"refused stage 1-{stage + 1}, which is open, for the {stamina} stamina held");
        }
        var game = _device.Game!;
        game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayPVEMode), 600, "the battle scene");
        var mode = ObjectLifetime.FindObjectOfType<ManagerPVEMode>() ?? throw Fault("no campaign battle in the battle scene");
        game.RunUntil(() => mode.mController is { isControl: true }, 600, "the hero's entrance to end");
        var frames = 0;
        bool Fought()
        {
            frames++;
            if (mode.canBackToMenu)
            {
                return true;
            }
            if (fight.Win)
            {
                PveGame.StrikeDown(mode);
            }
            else if (frames == fight.LoseAfter + 1)
            {
                // The time runs out on the player.
                mode.GameOver(false);
            }
            return false;
        }
        if (fight.KillAfter is { } kill)
        {
            var killFrames = 0;
            game.RunUntil(() => Fought() || ++killFrames > kill, MostBattleFrames, "the frame to drop the game at");
            var atDrop = new List<Effect>();
            // The blows struck between frames land in the next one, whose end the game is dropped at.
            _device.Kill(1, _device.Menu, () => atDrop.AddRange(Decided(mode, stage)));
            LongPlayTally.Count($"fight killed {(atDrop.Count > 0 ? "after" : "before")} the result");
            Landed(atDrop);
            return;
        }
        game.RunUntil(Fought, MostBattleFrames, "the battle's end");
        foreach (var effect in Decided(mode, stage))
        {
            Apply(effect.Change, effect.Acknowledged);
        }
        // The level the battle reached is known before the menu pays its rewards.
        TakeAutomatic();
        Check("after the battle");
        LongPlayTally.Count(mode.winRecord is not null ? $"stage won ({_device.Menu})" : $"stage lost ({_device.Menu})");
        // The result panel's way back: the menu the battle was started from.
        CampaignResultSource.Instance.BackMenu();
        game.RunUntil(() => SceneLoader.ActiveScene.Name is OlderMainMenuScene.Name or global::Game.Ui.MainMenu.QKMainMenuScene.Name, 600, "the menu after the battle");
        _device.Arrived(SceneLoader.ActiveScene.Name == OlderMainMenuScene.Name ? MenuGeneration.Older : MenuGeneration.Newer);
        // The menu announces and pays the levels the battle raised after a short wait: the player stays to see it.
        game.RunFrames((int)MathF.Ceiling((LevelUpRewards.CheckDelay + 0.5f) / game.Platform.FrameDelta));
        _device.Settle();
    }

    // What the battle has paid by now, and the stars of a win: none before the battle is decided. The end pays what
    // was picked up with the end bonuses on top; the result panel lists the gold only when some was picked up, and
    // then with the bonus, which is held to what is paid.
    private List<Effect> Decided(ManagerPVEMode mode, int stage)
    {
        if (!mode.isFinishGame && mode.winRecord is null)
        {
            return [];
        }
        var source = CampaignResultSource.Instance;
        // A lost battle pays what was picked up, with no end bonus.
        var won = mode.winRecord is not null;
        var gold = new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, mode.GetValueResourcesCommon(TypeResourcesValue.Gold) + (won ? mode.bonusGold : 0));
        var soul = LongPlayOffers.Soul(mode.GetValueResourcesCommon(TypeResourcesValue.Soul) + (won ? mode.bonusSoul : 0));
        var items = mode.ledger.resourceAccessory.SelectMany(static k => k.Value.Select(i => new Item(k.Key, i.Key, i.Value))).ToList();
        var listed = ResultRewards.Campaign(source);
        if (won && source.goldEndGame > 0 && listed.Find(static i => i is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Gold }) is { } shown && shown.value != gold.value)
        {
            Fail($"the result panel lists {shown.value} gold for a battle that pays {gold.value}");
        }
        var stars = mode.winRecord?.numberStar ?? 0;
        return [new Effect(m =>
        {
            m.AddAll([gold, soul, .. items]);
            if (stars > 0)
            {
                m.Stars[stage] = Math.Max(m.Stars.GetValueOrDefault(stage), stars);
            }
        }, stars > 0)];
    }
}
