using Game.App;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Save;
using Xunit;

namespace Game.Tests.Battle.Pvp;

/// <summary>A friend duel watched frame by frame: both heroes walk up and strike, and a hero struck flinches, as a played hero does.</summary>
[Collection(SceneCollection.Name)]
public sealed class DuelMotionTests
{
    // Every hero class on each side at least once, melee against ranged and against melee.
    public static TheoryData<int, int> Pairs => new() { { 0, 2 }, { 1, 3 }, { 2, 4 }, { 3, 5 }, { 4, 0 }, { 5, 1 } };

    [Theory, MemberData(nameof(Pairs))]
    public void BothHeroesWalkUpAndStrikeAndABlowShowsOnTheirAnimationTracks(int heroId, int rivalId)
    {
        using var game = new AutoGame(GameplayAutoScene.DuelName, handOver: () => HandOver(heroId, rivalId));
        var duel = game.Fighting<ManagerTeamBattleMode>();
        var mine = new Poses(duel.mController!);
        var theirs = new Poses(duel.eController!);

        game.RunUntil(() =>
        {
            Assert.False(duel.isGameFinished, $"The duel ended first: the hero {mine}, the rival {theirs}.");
            mine.Look();
            theirs.Look();
            // A hero flinches when struck between its own blows, so the first blow of the duel shows on one side at least.
            return mine.RanAndStruck && theirs.RanAndStruck && (mine.Hurt || theirs.Hurt);
        }, 60 * 50, "both heroes to walk up and strike, and a blow to land on one");
    }

    private static void HandOver(int heroId, int rivalId)
    {
        var handOff = DataSceneManager.Instance;
        handOff.dataPlayer = new DataPlayerInGamePlay { h = heroId, l = 5, n = "Mine" };
        handOff.dataEnemy = new DataPlayerInGamePlay { h = rivalId, l = 5, n = "Theirs" };
        handOff.scoreData = null;
        ModeManager.currentModePlay = TypeMode.AutoDuelMode;
    }

    // What a hero's skeleton has shown so far: the run on the base track, an attack move, the hurt pose.
    private sealed class Poses(PlayerController hero)
    {
        private readonly PlayerSpineView _view = hero.GetComponent<PlayerSpineView>()!;
        private bool _ran;
        private bool _struck;
        private bool _hurt;

        public bool RanAndStruck => _ran && _struck;

        public bool Hurt => _hurt;

        public void Look()
        {
            var state = hero.Skeleton!.State!;
            for (var track = 0; track < 6; track++)
            {
                var name = state.GetCurrent(track)?.AnimationName;
                _ran |= track == 0 && name == hero.a_run;
                _struck |= track == 1 && IsAttackMove(name);
                _hurt |= name == _view.a_getHurt;
            }
        }

        private bool IsAttackMove(string? name) => name is not null && _view.animAttacks.Any(chain => chain.anim.Any(move => move.name_anim == name));

        public override string ToString() => $"ran {_ran}, struck {_struck}, hurt {_hurt}";
    }
}
