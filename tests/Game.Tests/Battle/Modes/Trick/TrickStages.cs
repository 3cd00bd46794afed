/*
 * Answers a request for any map and stage with a stage made from the constructor's time limit and
 * entries, and notes the request in Asked so that a test can check which map the run chose. The
 * other members give fixed, empty answers, so nothing about stars, times or completion is kept
 * here.
 */
using System.Numerics;
using Game.Battle.Enemies;
using Game.Battle.Modes;
using Game.Foundation;

namespace Game.Tests.Battle.Modes.Trick;

/// <summary>Every stage the trick mode draws is this one: its entries (kind, count, special) and its time limit; the stages asked for are kept.</summary>
public sealed class TrickStages(int timeInMap, params (int Id, int Count, bool Special)[] entries) : ICampaignBattleData
{
    public List<(int Map, int Stage)> Asked { get; } = [];

    public CampaignStageRow? GetStage(int mapId, int stageId)
    {
        // Noted in call order, so Asked[^1] is the latest request. The row below is built anew on
        // each call, and changes to one do not reach the next.
        Asked.Add((mapId, stageId));
        return new CampaignStageRow
        {
            timeInMap = timeInMap,
            listDataSpawnEnemy =
            [
                new DataSpawnEnemy
                {
                    dataSpawnPoint =
                    [
                        new DataTurnEnemy
                        {
                            // All entries share a single turn at a single spawn point. Both ends
                            // of a range are equal, which leaves nothing to chance: (0, 2, false)
                            // gives exactly two enemies of id 0 at level 1.
                            dataEnemyOfTurn = [.. entries.Select(e => new DataEnemySpawn
                            {
                                idE = e.Id,
                                randNumEnemy = new Vector2(e.Count, e.Count),
                                randomLevel = new Vector2(1f, 1f),
                                isSpecial = e.Special,
                                intervalSpawn = 1f,
                            })],
                        },
                    ],
                },
            ],
        };
    }

    public CampaignStageRow? GetTutorialStage(int index) => null;

    public int GetBestTime(TypeLevelMap typeMap, int mapId, int stageId) => 0;

    public int GetStarStage(TypeLevelMap typeMap, int mapId, int stageId) => 0;

    public bool DoneLevelStateGame(TypeLevelMap typeMap, int mapId, int stageId, int star, int clearTime, int bestTime, long gold, int exp) => false;
}
