using Game.Battle.Combat;
using Game.Battle.CombatText;
using Game.Battle.Enemies;
using Game.Battle.Modes;
using Game.Battle.Pets;
using Game.Data;
using Game.Save;

namespace Game.Battle.Arena;

/// <summary>The battle manager of the test arena: it sets up a hero from a fight snapshot and training dummies.</summary>
public sealed class ManagerTestMode : ManagerModeBase
{
    private static readonly DataGameDifficult _plain = new()
    {
        difficult = "normal",
        damage = 1f,
        def = 1f,
        hp = 1f,
        attackSpeed = 1f,
        critDamage = 1f,
        critRate = 1f,
    };

    public Vector3 heroStart = new(-6f, -2.9f, 0f);

    /// <summary>How many times the battle was lost.</summary>
    public int gameOvers;

    /// <summary>A difficulty a test battle plays at instead of the table's normal row.</summary>
    public DataGameDifficult? difficulty;

    // The arena's hero and dummies are put in by the scene's script or the test, not from a hand-off.
    protected override void LoadSceneData()
    {
    }

    protected override void InitPlayer()
    {
    }

    public override void UpdateUI()
    {
    }

    public override void ReplayGame()
    {
    }

    public override int GetDifficultId() => 1;

    public override DataGameDifficult GetGameDifficult()
    {
        if (difficulty is not null)
        {
            return difficulty;
        }
        var rows = BattleData.Designs?.gamediffData?.listDataGameDifficult;
        return rows is { Count: > 1 } ? rows[1] : _plain;
    }

    /// <summary>Puts the player's hero into the battle; a snapshot whose hero has no level rows is refused.</summary>
    public PlayerController SetUpHero(DataPlayerInGamePlay snapshot, Vector3? at = null)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        var designs = BattleData.Designs ?? throw new InvalidOperationException("The arena needs the design data.");
        if (designs.GetHero(snapshot.h).ListDataLevel.Count == 0)
        {
            throw new InvalidOperationException($"The battle cannot be set up: hero {snapshot.h} of the fight snapshot has no level rows.");
        }
        var go = Spawn(ArenaTemplates.SwordHeroPath, at ?? heroStart);
        var hero = go.GetComponent<PlayerController>()!;
        hero.id = snapshot.h;
        go.SetActive(true);
        hero.LoadDataHero(snapshot, false);
        hero.isEnemy = false;
        hero.UpdateInfo();
        hero.RecoveryFullHP();
        hero.GamePlayStart();
        mController = hero;
        listPlayers.Add(hero);
        if (ManagerStateCamera.Instance is { } camera)
        {
            camera.playerTarget = hero.Transform;
            camera.SetPlayerTarget();
        }
        return hero;
    }

    /// <summary>A training dummy at a level (past its table, the last row) standing at x.</summary>
    public TrainingDummy SpawnDummy(int level, float x, bool faceLeft = true)
    {
        var go = Spawn(ArenaTemplates.TrainingDummyPath, new Vector3(x, heroStart.Y, 0f));
        var dummy = go.GetComponent<TrainingDummy>()!;
        go.SetActive(true);
        dummy.Level.SetLevel(level);
        dummy.UpdateInfo();
        dummy.RecoveryFullHP();
        dummy.FlipPlayer(faceLeft);
        dummy.CanHurt = true;
        dummy.isPlaying = true;
        listEnemies.Add(dummy);
        return dummy;
    }

    public override void SetHpLostInMap(Vector3 position, float damage, bool isCrit) =>
        CombatTexts.Spawn(position)?.ShowHP(Math.Round(damage, MidpointRounding.ToEven), isCrit);

    public override void SetHpGainInMap(Vector3 position, float value) =>
        CombatTexts.Spawn(position)?.ShowHPGain((int)MathF.Ceiling(value));

    public override void SetDodgeInMap(Vector3 position) => CombatTexts.Spawn(position)?.ShowDodge();

    /// <summary>The hero's support pet, hovering behind the hero and gathering the coins.</summary>
    public PetSupportController SpawnSupportPet()
    {
        var hero = mController ?? throw new InvalidOperationException("A support pet needs the hero in the battle.");
        var go = Spawn(EnemyTemplates.SupportPetPath, hero.Transform.Position + new Vector3(-1f, 1.6f, 0f));
        var pet = go.GetComponent<PetSupportController>()!;
        pet.SetOwner(hero.Transform);
        go.SetActive(true);
        petSupport = pet;
        return pet;
    }

    // The arena keeps running after a loss: only the hero stops.
    public override void GameOver(bool isEnemy)
    {
        gameOvers++;
        mController?.FinishGamePlay();
        StopAllRoutines();
    }

    private static GameObject Spawn(string path, Vector3 position)
    {
        var template = Resources.LoadPrefab(path) ?? throw new InvalidOperationException($"No template at '{path}'.");
        var go = template.Instantiate();
        go.Transform.Position = position;
        return go;
    }
}
