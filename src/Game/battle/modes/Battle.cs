using Engine.Hosting;
using Game.Battle.Actions;
using Game.Battle.InputButtons;
using Game.Battle.Maps;
using Game.Battle.Spawners;

namespace Game.Battle.Modes;

/// <summary>
/// One battle's state: its ticket, its roster, its drops, its end, the press counts and the enemies standing.
/// The battle scene makes it with its first battle object and it goes with the scene, so the next battle
/// starts from nothing; what the battle spawns is handed it. Nothing of it lives in the host-wide parts.
/// </summary>
public sealed class Battle
{
    private Battle()
    {
        Drops = new BattleDrops(this);
        Pets = new BattlePets(Roster);
        Experience = new BattleExperience(this);
        End = new BattleEnd(this);
        Mode = ModeManager.ChosenMode;
    }

    /// <summary>The battle of the running scene; none outside battles and without a running game.</summary>
    public static Battle? Current => GameHost.Current is null ? null : SceneLoader.ActiveScene.FindPart<Battle>();

    /// <summary>The battle of a scene, made with the scene's first battle object.</summary>
    public static Battle Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.GetOrAddPart(() => new Battle());
    }

    /// <summary>The battle of the running scene, made when the scene has none yet.</summary>
    public static Battle OfRunningScene() => Of(SceneLoader.ActiveScene);

    /// <summary>What the battle was started with, read once from the hand-off by the mode.</summary>
    public BattleTicket Ticket { get; private set; } = BattleTicket.None;

    /// <summary>The mode being played; the scene's mode sets it when it wakes.</summary>
    public TypeMode Mode { get; set; }

    public BattleRoster Roster { get; } = new();

    public BattleDrops Drops { get; }

    public BattlePets Pets { get; }

    public BattleExperience Experience { get; }

    public BattleEnd End { get; }

    /// <summary>The presses the stage-end reports read.</summary>
    public InputPressCounts PressCounts { get; } = new();

    /// <summary>Enemies of the running wave still standing.</summary>
    public int EnemiesStanding { get; set; }

    public ManagerModeBase? Manager { get; set; }

    public ManagerMapBase? Map { get; set; }

    public ManagerStateCamera? Camera { get; set; }

    /// <summary>The spawner that started last.</summary>
    public ManagerSpawnEnemyBase? Spawner { get; set; }

    public InputGameController? Input { get; set; }

    /// <summary>What a wave bot goes for before any enemy while it stands ready (the trick-mode lever); none in most battles.</summary>
    public Ai.ITarget? AutoTarget { get; set; }

    /// <summary>The bonus pickups the bots know of, by kind.</summary>
    public Ai.BattleBonusItems BonusItems { get; } = new();

    /// <summary>The bonus pickup a duel map dropped last, which the autoplay brains go for.</summary>
    public Engine.Scenes.Transform? ItemBonus { get; set; }

    /// <summary>The camera's gates as the autoplay brains read them.</summary>
    public Ai.BotGates AutoplayGates { get; } = new();

    /// <summary>The arena's walls as the duel bots read them.</summary>
    public Ai.BotGates BotGates { get; } = new();

    /// <summary>Takes the hand-off's ticket; a battle is started once.</summary>
    public BattleTicket Issue(BattleTicket ticket)
    {
        ArgumentNullException.ThrowIfNull(ticket);
        if (!ReferenceEquals(Ticket, BattleTicket.None))
        {
            throw new InvalidOperationException("The battle already has its ticket.");
        }
        Ticket = ticket;
        Mode = ticket.Mode;
        return ticket;
    }
}
