/*
 * Fills the enemy tab for the map chosen in the base class, which calls LoadDataMap on showing and
 * on each arrow click. Name buttons are kept in a list that grows to the largest map seen and are
 * reused from map to map. Loading a map chooses its first enemy, and a tap on a button goes
 * through the same LoadEnemy.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Older.MainMenu;

namespace Game.Ui.Older.Collections;

/// <summary>The enemy tab: a map a page, a name button per enemy met on that map, the chosen enemy in the cell.</summary>
public sealed class ControlUIEnemyCollection : ControlUIMapCollection
{
    /// <summary>The info button's text spacing.</summary>
    public const float InfoLineSpacing = 17f;

    private readonly List<ItemButtonEnemyCollection> _buttons = [];
    private UiNode _grid = null!;
    private Func<UiNode, Button> _newButton = null!;

    public IReadOnlyList<ItemButtonEnemyCollection> gridButtonEnemy => _buttons;

    public void Bind(MapPageView view, UiNode grid, Func<UiNode, Button> newButton)
    {
        ArgumentNullException.ThrowIfNull(grid);
        ArgumentNullException.ThrowIfNull(newButton);
        Bind(view);
        (_grid, _newButton) = (grid, newButton);
        view.Cell.onClickInfo = OpenInfo;
    }

    protected override void LoadDataMap()
    {
        // All buttons are hidden first, so that going from a map of 8 enemies to one of 5 leaves
        // the last 3 hidden instead of showing stale names.
        foreach (var button in _buttons)
        {
            button.button.Visible = false;
        }
        var maps = ObjectDataManager.Instance?.enemycollectionData?.listEnemyCollection;
        // Without data for this map the buttons stay hidden and the cell keeps the enemy it showed
        // before.
        if (maps is null || indexMap >= maps.Count)
        {
            return;
        }
        var ids = maps[indexMap].enemyIds;
        while (_buttons.Count < ids.Count)
        {
            _buttons.Add(new ItemButtonEnemyCollection(_newButton(_grid)));
        }
        var names = ObjectDataManager.Instance?.enemiesnameData;
        for (var j = 0; j < ids.Count; j++)
        {
            var id = ids[j];
            _buttons[j].button.Visible = true;
            _buttons[j].enemyId = id;
            _buttons[j].Init(names?.ShownName(id) ?? "", LoadEnemy);
        }
        if (ids.Count > 0)
        {
            LoadEnemy(_buttons[0]);
        }
    }

    public void LoadEnemy(ItemButtonEnemyCollection chosen)
    {
        ArgumentNullException.ThrowIfNull(chosen);
        // Clearing every button before selecting keeps a single one marked, also when the chosen
        // one was marked already.
        foreach (var button in _buttons)
        {
            button.UnSelect();
        }
        chosen.Select();
        ShowEnemy(chosen.enemyId);
    }

    private static void OpenInfo()
    {
        SceneMainMenu.controls?.controlsUI.OpenInfoPopup(Localize.GetLocalizedString("notification_how_to_leaderboard"),
            Localize.GetLocalizedString("notification_leaderboard_info"), InfoLineSpacing);
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
    }
}
