/*
 * Checks the enemy and boss tabs of the collection window against the design tables and the
 * battle's templates. OpenTab or OpenBossPage brings a tab up in a running main menu, and the
 * tests compare its cell, buttons and texts with the tables. For the figures, Template and
 * ShownParts instantiate the battle prefab of the same enemy, read its skeletons and destroy it,
 * so the collection is held to what the battle uses. ArenaTemplates.Register has to run before
 * either of them.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Arena;
using Game.Battle.Enemies;
using Game.Data;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Collections;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Collections;

/// <summary>The collection window's enemy and boss tabs: one page a map, an enemy's score and colours once met.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderEnemyCollectionTests
{
    private static ControlUICollections Collections =>
        OlderMainMenuGame.Menu.controlsUI.Window<ControlUICollections>(TypeWindowInMainMenu.Collection) ?? throw new InvalidOperationException("No collection window.");

    private static DataEnemyCollection Design => ObjectDataManager.Instance!.enemycollectionData!;

    /// <summary>
    /// Opens the window, clicks the named tab and returns the one component of type T beneath the
    /// window; Single throws if there is none or more than one. The settles give the window, then
    /// the tab, time to be ready before they are searched.
    /// </summary>
    private static T OpenTab<T>(OlderMainMenuGame game, string tab) where T : ControlUIMapCollection
    {
        ControlUIPanelLeft.OpenCollection();
        game.Settle();
        Collections.Root.Find<Button>("Content/Window/Tabs/" + tab)!.Click();
        game.Settle(2);
        return Collections.GameObject.GetComponentsInChildren<T>().Single();
    }

    /// <summary>
    /// The name and score lists are indexed by the enemy id itself, so an id must lie within both.
    /// </summary>
    private static string Name(int id) => ObjectDataManager.Instance!.listEnemiesName[id];

    private static int Score(int id) => ObjectDataManager.Instance!.listEnemiesScore[id];

    [Fact]
    public void AnEnemyNeverMetShowsItsNameAndNoScoreAndOnceMetItsScore()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var tab = OpenTab<ControlUIEnemyCollection>(game, CollectionsBuilder.EnemiesTab);
        var first = Design.listEnemyCollection[0].enemyIds[0];
        var cell = tab.View.Cell;

        // Content 1 belongs to the enemy tab just clicked; content 0, the heroes shown on opening,
        // must have gone.
        Assert.True(Collections.Tabs[1].content.Visible);
        Assert.False(Collections.Tabs[0].content.Visible);
        Assert.Equal((first, false, Name(first), ItemCollection.Unseen), (cell.id, cell.isShow, cell.txtName.Text, cell.txtScore.Text));
        // Unmet: the enemy's own figure as a dark shape, in place of the picture.
        Assert.Equal((true, cell.lockCollor, false), (Figure(tab).Visible, Figure(tab).Color, Picture(tab).Visible));

        // The counter is keyed by the id as invariant text. After LoadData the same cell must turn
        // from Unseen to the score, "50 LP" for a score of 50, and from lockCollor to normalColor.
        GameManager.Current.Counter.CountSawEnemy(first.ToString(CultureInfo.InvariantCulture));
        tab.LoadData();

        Assert.Equal((true, Score(first).ToString(CultureInfo.InvariantCulture) + " LP"), (cell.isShow, cell.txtScore.Text));
        Assert.Equal((true, cell.normalColor, false), (Figure(tab).Visible, Figure(tab).Color, Picture(tab).Visible));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachEnemyOfAMapStandsInItsCellAsItsBattleTemplateDrawsItFittedInside(int page)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        ArenaTemplates.Register(game.Game.Host.Resources);
        var tab = OpenTab<ControlUIEnemyCollection>(game, CollectionsBuilder.EnemiesTab);
        for (var i = 0; i < page; i++)
        {
            tab.OnClickNextMap();
        }
        var ids = Design.listEnemyCollection[page].enemyIds;
        // A set drops repeats, so a final count below ids.Count means that two enemies of the map
        // share both skeleton and skin.
        var shown = new HashSet<(string?, string?)>();

        for (var j = 0; j < ids.Count; j++)
        {
            tab.gridButtonEnemy[j].button.Click();
            game.Settle(1);
            var figure = Figure(tab);
            Assert.True(figure.Visible, $"enemy {ids[j]}");
            Assert.Equal(Template(ids[j]), (figure.Animator!.SkeletonPath, figure.Animator.InitialSkin));
            shown.Add((figure.Animator.SkeletonPath, figure.Animator.InitialSkin));
            // The bounds are in the skeleton's own space. ToLayout carries two opposite corners
            // into layout space, where both must lie in the cell's rectangle with one unit of
            // slack.
            var pose = figure.Animator.Skeleton!.PoseBounds();
            var box = figure.LayoutRect;
            foreach (var corner in new[] { pose.Min, pose.Max })
            {
                var at = figure.ToLayout(corner);
                Assert.InRange(at.X, box.X - 1f, box.XMax + 1f);
                Assert.InRange(at.Y, box.Y - 1f, box.YMax + 1f);
            }
        }
        // Every enemy of the map looks its own.
        Assert.Equal(ids.Count, shown.Count);
    }

    [Fact]
    public void MapPagesStayWithinTheMapsAndEachListsItsEnemiesFirstChosen()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var tab = OpenTab<ControlUIEnemyCollection>(game, CollectionsBuilder.EnemiesTab);
        var maps = Design.listEnemyCollection.Count;

        tab.OnClickBackMap();
        Assert.Equal(0, tab.indexMap);
        Assert.False(tab.View.BtnBackMap.Visible);
        Assert.Equal(Localize.GetLocalizedString("map_name_0"), tab.View.NameMap.Text);
        // From page 0 the last map is maps - 1 clicks away, and three more must change nothing:
        // with 4 maps, six clicks end on index 3.
        for (var i = 0; i < maps + 2; i++)
        {
            tab.OnClickNextMap();
        }
        Assert.Equal(maps - 1, tab.indexMap);
        Assert.False(tab.View.BtnNextMap.Visible);
        Assert.True(tab.View.BtnBackMap.Visible);

        // The widest page made the extra buttons; a narrower one hides what it does not need.
        var widest = Design.listEnemyCollection.Max(m => m.enemyIds.Count);
        Assert.Equal(widest, tab.gridButtonEnemy.Count);
        var ids = Design.listEnemyCollection[maps - 1].enemyIds;
        // Buttons a page does not need stay in the list, so they are filtered out before the
        // labels are compared with the ids in order.
        var shown = tab.gridButtonEnemy.Where(b => b.button.Visible).ToList();
        Assert.Equal(ids.Select(Name), shown.Select(b => b.button.Label!.Text));
        // The chosen enemy's button is the disabled one, and a page opens with its first enemy
        // chosen.
        Assert.False(shown[0].button.Enabled);
        Assert.All(shown.Skip(1), b => Assert.True(b.button.Enabled));

        shown[2].button.Click();
        game.Settle(1);
        Assert.Equal(ids[2], tab.View.Cell.id);
        Assert.False(shown[2].button.Enabled);
        Assert.True(shown[0].button.Enabled);
    }

    [Fact]
    public void TheEnemyCellsInfoButtonExplainsTheScoreAndTheBossCellHasNone()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var enemies = OpenTab<ControlUIEnemyCollection>(game, CollectionsBuilder.EnemiesTab);
        // Found by name under the name label's parent. The boss cell is searched the same way
        // below, and there the button exists but must be hidden.
        var info = enemies.View.Cell.txtName.Parent!.Find<Button>("ObjInfo")!;

        info.Click();
        game.Settle(2);

        Assert.True(PopupManager.Instance.popupInfo!.IsOpen);
        Assert.Equal(Localize.GetLocalizedString("notification_how_to_leaderboard"), PopupManager.Instance.popupInfo.txtLabel.Text);
        PopupManager.Instance.popupInfo.CloseInfo();
        game.Settle(2);

        var bosses = OpenTab<ControlUIBossCollection>(game, CollectionsBuilder.BossesTab);
        Assert.False(bosses.View.Cell.txtName.Parent!.Find<Button>("ObjInfo")!.Visible);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheBossTabShowsTheMapsBossAndItsStory(int page)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var tab = OpenBossPage(game, page);

        var boss = Design.listBossCollection[page];
        Assert.Equal((boss, Name(boss), ItemCollection.Unseen), (tab.View.Cell.id, tab.View.Cell.txtName.Text, tab.View.Cell.txtScore.Text));
        // Story keys count from 1 and pages from 0: page 2 reads boss_3_describe.
        var story = Localize.GetLocalizedString("boss_" + (page + 1).ToString(CultureInfo.InvariantCulture) + "_describe");
        Assert.NotEqual("", story);
        Assert.Equal(story, tab.descriptionBoss!.Text);
        Assert.Equal((true, false), (Figure(tab).Visible, Picture(tab).Visible));
    }

    // The bosses of maps 2 and 4 are built of several skeletons: the cell holds every one the battle shows as the
    // boss enters (the horse's rider waits hidden in its saddle), each at the template's place and scale.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachBossStandsInItsCellWithThePartsItsBattleTemplateShowsWhereItPlacesThem(int page)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var tab = OpenBossPage(game, page);
        var boss = Design.listBossCollection[page];
        var parts = ShownParts(boss);
        var shown = tab.View.Cell.figure!.Graphics.Where(g => g.Visible).ToList();

        Assert.Equal(parts.Count, shown.Count);
        // This test counts no boss as seen, so each part must carry the locked colour.
        Assert.All(shown, g => Assert.Equal(tab.View.Cell.lockCollor, g.Color));
        var body = shown.Single(g => g.Animator!.SkeletonPath == parts[0].Skeleton && g.Animator.InitialSkin == parts[0].Skin);
        // Layout units for one template unit, found by dividing the body's scale out of its drawn
        // size. A body on the template's root has scale 1, so unit is then UnitSize itself.
        var unit = body.UnitSize / parts[0].Scale;
        var origin = body.ToLayout(Vector2.Zero);
        var box = body.LayoutRect;
        foreach (var part in parts)
        {
            // Y is negated because template offsets point up and layout positions grow downward.
            // At a unit of 50, an offset of (1, 2) lies 50 to the right of the origin and 100
            // above it.
            var at = origin + (new Vector2(part.Offset.X, -part.Offset.Y) * unit);
            // Exactly one graphic must match in skeleton, skin, place and size together, so parts
            // cannot be swapped or doubled; the small tolerances absorb floating-point rounding.
            Assert.Single(shown, g => g.Animator!.SkeletonPath == part.Skeleton && g.Animator.InitialSkin == part.Skin
                && Vector2.Distance(g.ToLayout(Vector2.Zero), at) < 0.01f && MathF.Abs(g.UnitSize - (unit * part.Scale)) < 0.001f);
        }
        // The box is the body's layout rectangle, and every part has to fit in that one box, with
        // one unit of slack.
        foreach (var graphic in shown)
        {
            var pose = graphic.Animator!.Skeleton!.PoseBounds();
            foreach (var corner in new[] { pose.Min, pose.Max })
            {
                var at = graphic.ToLayout(corner);
                Assert.InRange(at.X, box.X - 1f, box.XMax + 1f);
                Assert.InRange(at.Y, box.Y - 1f, box.YMax + 1f);
            }
        }
    }

    private static ControlUIBossCollection OpenBossPage(OlderMainMenuGame game, int page)
    {
        // Has to come before ShownParts, which loads the boss's prefab from these resources.
        ArenaTemplates.Register(game.Game.Host.Resources);
        var tab = OpenTab<ControlUIBossCollection>(game, CollectionsBuilder.BossesTab);
        for (var i = 0; i < page; i++)
        {
            tab.OnClickNextMap();
        }
        game.Settle(1);
        return tab;
    }

    private static Image Picture(ControlUIMapCollection tab) => tab.View.Cell.txtName.Parent!.Find<Image>("Picture")!;

    private static SkeletonGraphic Figure(ControlUIMapCollection tab) => tab.View.Cell.figure!.Graphic;

    // The skeleton and skin the battle's template at the enemy's path is built with.
    private static (string?, string?) Template(int id)
    {
        // Instantiated just to read its animator. The two strings are taken out before Destroy, so
        // the result does not depend on the instance.
        var enemy = Resources.LoadPrefab(EnemyTemplates.PathOf(id))!.Instantiate();
        var skeleton = enemy.GetComponent<SkeletonAnimator>()!;
        var look = (skeleton.SkeletonPath, skeleton.InitialSkin);
        ObjectLifetime.Destroy(enemy);
        return look;
    }

    // The skeletons the battle's template shows as the enemy enters, the body first, each placed under the body.
    private static List<EnemyLook> ShownParts(int id)
    {
        var enemy = Resources.LoadPrefab(EnemyTemplates.PathOf(id))!.Instantiate();
        var parts = new List<EnemyLook>();
        // Inactive skeletons are searched too, and Shown then decides which of them count. The
        // order of the search is kept, as the caller takes the first entry for the body.
        foreach (var skeleton in enemy.GetComponentsInChildren<SkeletonAnimator>(includeInactive: true))
        {
            var go = skeleton.GameObject;
            if (go != enemy && !Shown(go.Transform, enemy.Transform))
            {
                continue;
            }
            // The root stands at the origin with scale 1, whatever its own transform holds. Other
            // parts give their local position and x scale, which are relative to their direct
            // parent.
            var at = go == enemy ? Vector2.Zero : new Vector2(go.Transform.LocalPosition.X, go.Transform.LocalPosition.Y);
            var scale = go == enemy ? 1f : go.Transform.LocalScale.X;
            parts.Add(new EnemyLook(skeleton.SkeletonPath!, skeleton.InitialSkin, skeleton.AnimationName ?? "") { Offset = at, Scale = scale });
        }
        ObjectLifetime.Destroy(enemy);
        return parts;
    }

    /// <summary>
    /// Walks from the part up to the root and stops at the first object switched off, so a part
    /// under a hidden parent counts as hidden. The root's own flag is not read. The part must lie
    /// beneath the root, or the walk runs past the topmost parent.
    /// </summary>
    private static bool Shown(Transform part, Transform root)
    {
        for (var at = part; at != root; at = at.Parent!)
        {
            if (!at.GameObject.ActiveSelf)
            {
                return false;
            }
        }
        return true;
    }
}
