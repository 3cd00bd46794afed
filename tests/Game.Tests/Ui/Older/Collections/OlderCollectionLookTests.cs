/*
 * Shoots the enemy and boss collection scenes in seven states, one shot a call. Each shot gets a
 * Step, a condition paired with an action. The condition checks that the tab exists, and for
 * enemies that its buttons do, which the action relies on; the action counts enemies as seen,
 * turns pages and reloads the tab.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Tests.Ui.Select;
using Game.Ui.Older.Collections;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Older.Collections;

/// <summary>The collection's enemy and boss tabs in the window: a flyer, a large biped and a beast once met, an enemy not met, a boss of one figure and the two of several.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderCollectionLookTests(ITestOutputHelper output)
{
    /// <summary>
    /// False for a missing tab as well as for an empty button list, so Met can index the buttons
    /// once this holds.
    /// </summary>
    private static readonly Func<bool> _enemiesShown = static () => Tab<ControlUIEnemyCollection>() is { gridButtonEnemy.Count: > 0 };

    [WindowFact]
    public void TheEnemyAndBossTabsInTheWindow()
    {
        Shoot("collection-enemy-flyer", CollectionScenes.EnemiesName, Met(page: 0, button: 4));
        Shoot("collection-enemy-brute", CollectionScenes.EnemiesName, Met(page: 0, button: 2));
        Shoot("collection-enemy-beast", CollectionScenes.EnemiesName, Met(page: 1, button: 1));
        // The empty action counts no enemy as seen, so this shot is of the tab as it opens.
        Shoot("collection-enemy-unmet", CollectionScenes.EnemiesName, new Step(_enemiesShown, static () => { }));
        Shoot("collection-boss", CollectionScenes.BossesName, Boss(page: 0));
        Shoot("collection-boss-swamp", CollectionScenes.BossesName, Boss(page: 1));
        Shoot("collection-boss-canyon", CollectionScenes.BossesName, Boss(page: 3));
    }

    // The map's boss met, on its page.
    private static Step Boss(int page) => new(static () => Tab<ControlUIBossCollection>() is not null, () =>
    {
        var tab = Tab<ControlUIBossCollection>()!;
        // Counted before LoadData below, so that the reload sees it; the key is the boss's id as
        // invariant text.
        GameManager.Current.Counter.CountSawEnemy(ObjectDataManager.Instance!.enemycollectionData!.listBossCollection[page].ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < page; i++)
        {
            tab.OnClickNextMap();
        }
        tab.LoadData();
    });

    // Every enemy of the map met, then one chosen.
    private static Step Met(int page, int button) => new(_enemiesShown, () =>
    {
        var tab = Tab<ControlUIEnemyCollection>()!;
        // One click a page: page 1 takes one click from the first map, page 0 none.
        for (var i = 0; i < page; i++)
        {
            tab.OnClickNextMap();
        }
        // Counts every enemy of the page, so the button clicked afterwards shows a met enemy
        // whichever index is given.
        foreach (var id in ObjectDataManager.Instance!.enemycollectionData!.listEnemyCollection[page].enemyIds)
        {
            GameManager.Current.Counter.CountSawEnemy(id.ToString(CultureInfo.InvariantCulture));
        }
        tab.LoadData();
        tab.gridButtonEnemy[button].button.Click();
    });

    private static T? Tab<T>() where T : ControlUIMapCollection => ObjectLifetime.FindObjectOfType<T>();

    private void Shoot(string name, string scene, Step step) => output.WriteLine(LookShots.Shoot(name, scene, null, step));
}
