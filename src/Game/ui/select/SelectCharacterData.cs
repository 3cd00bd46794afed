using Game.App;
using Game.Services.Analytics;
using Game.Ui.Older.Select;

namespace Game.Ui.Select;

/// <summary>The select window's shared selection (the chosen slot index) and its start and delete buttons.</summary>
public sealed class SelectCharacterData : Behaviour
{
    private static SelectCharacterData? _instance;

    /// <summary>The scene's one, or a new object named after it when the scene has none.</summary>
    public static SelectCharacterData Instance
    {
        get
        {
            if (_instance is null || _instance.GameObject is null)
            {
                _instance = ObjectLifetime.FindObjectOfType<SelectCharacterData>()
                    ?? new GameObject(nameof(SelectCharacterData)).AddComponent<SelectCharacterData>();
            }
            return _instance;
        }
    }

    public DataIndex dataPlayer { get; private set; } = null!;

    /// <summary>Set by the slot list: drops the item at an index.</summary>
    public Action<int>? deleteSlot { get; set; }

    protected override void Awake()
    {
        _instance = this;
        dataPlayer = GameObject.AddComponent<DataIndex>();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    public void ButtonStart()
    {
        BaseTracking.Instance?.firebase?.ButtonClick("Character", "Start", GameManager.Current.selectedHeroId);
        SelectCharacterManager.Instance?.PlayGamePlayer(dataPlayer.Index);
    }

    public void ButtonDelete() => SelectCharacterManager.Instance?.DeleteSlotPlayer(dataPlayer.Index, DeleteSelected);

    // The list drops the item; the first slot is chosen next, and its views refresh on the change.
    private void DeleteSelected()
    {
        deleteSlot?.Invoke(dataPlayer.Index);
        if (SelectCharacterManager.dataCreatePlayerInfos.Count > 0)
        {
            dataPlayer.Index = 0;
        }
    }
}
