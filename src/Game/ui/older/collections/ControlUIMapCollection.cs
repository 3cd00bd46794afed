using Game.App;
using Game.Data;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Collections;

/// <summary>
/// What the enemy and boss tabs share: one page a campaign map with its name, banner and arrows, and the cell
/// that shows an enemy's score and colours only once the player has met it.
/// </summary>
public abstract class ControlUIMapCollection : Behaviour
{
    public int indexMap { get; private set; }

    public MapPageView View { get; private set; } = null!;

    public static int MapCount => ObjectDataManager.Instance?.enemycollectionData?.listEnemyCollection.Count ?? 0;

    private MainMenuBasePanel _window = null!;

    /// <summary>The collection window the page sits in: the enemies met are its game's.</summary>
    public void BindWindow(MainMenuBasePanel window) => _window = window ?? throw new ArgumentNullException(nameof(window));

    public void Bind(MapPageView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        View = view;
        view.BtnBackMap.Clicked += OnClickBackMap;
        view.BtnNextMap.Clicked += OnClickNextMap;
    }

    /// <summary>On being shown: the first map.</summary>
    public void Show()
    {
        indexMap = 0;
        LoadData();
    }

    public void LoadData()
    {
        View.NameMap.Text = Localize.GetLocalizedString("map_name_" + indexMap.ToString(CultureInfo.InvariantCulture));
        var banner = UtilityGame.GetItemSprite("collection_map" + (indexMap + 1).ToString(CultureInfo.InvariantCulture));
        if (banner.Texture is { } picture)
        {
            View.BannerMap.Texture = picture;
        }
        View.BtnBackMap.Visible = indexMap > 0;
        View.BtnNextMap.Visible = indexMap < MapCount - 1;
        LoadDataMap();
    }

    public void OnClickBackMap() => MoveTo(indexMap - 1);

    public void OnClickNextMap() => MoveTo(indexMap + 1);

    protected abstract void LoadDataMap();

    /// <summary>The cell shows the enemy: revealed once its id is among the enemies the player has met.</summary>
    protected void ShowEnemy(int enemyId)
    {
        var design = ObjectDataManager.Instance;
        var names = design?.enemiesnameData;
        var name = names?.ShownName(enemyId) ?? "";
        var score = names is not null && enemyId >= 0 && enemyId < names.listEnemiesScore.Count ? names.listEnemiesScore[enemyId] : 0;
        var id = enemyId.ToString(CultureInfo.InvariantCulture);
        View.Cell.SetInfo(enemyId, IsSeen(_window.game, id), name, id, score);
    }

    public static bool IsSeen(GameManager game, string enemyId) => game.Counter.allTimeCounterData.sawEnemies?.Contains(enemyId) == true;

    private void MoveTo(int page)
    {
        indexMap = Math.Clamp(page, 0, Math.Max(0, MapCount - 1));
        LoadData();
    }

    protected override void OnDestroy()
    {
        if (View is not null)
        {
            View.BtnBackMap.Clicked -= OnClickBackMap;
            View.BtnNextMap.Clicked -= OnClickNextMap;
        }
    }
}
