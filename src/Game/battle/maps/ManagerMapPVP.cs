using Game.Battle.Actions;
using Game.Battle.Ai.Autoplay;
using Game.Battle.Modes;
using Game.Battle.Pickups;

namespace Game.Battle.Maps;

/// <summary>
/// The arena of a one-against-one fight: two gates that bound it, the two heroes' start points and the spots
/// where a potion drops every 8 s. The camera holds one fixed view between the gates; the map number picks
/// the background and, for map 3, the wind.
/// </summary>
public class ManagerMapPVP : ManagerMapBase
{
    public const string BackgroundPathPrefix = "Map/PVP/Bg";
    public const float DropEverySeconds = 8f;

    /// <summary>How far above the ground the fixed view is centred: the heroes stand in the lower half, clear of the controls.</summary>
    public const float ViewAboveGround = 2.2f;

    public GameObject? posGateLeft;
    public GameObject? posGateRight;
    public GameObject? posStartEnemy;
    public List<GameObject> positionDropBonus = [];

    /// <summary>The parent of the background the map number loads.</summary>
    public GameObject? map;
    public int mapId;

    /// <summary>The gusts on map 3; the other maps have none.</summary>
    public ControlWindInGame? controlRain;

    private WindGusts? _gusts;

    public static new ManagerMapPVP? Instance => ManagerMapBase.Instance as ManagerMapPVP;

    /// <summary>The background of map <paramref name="mapId"/>: "Map/PVP/Bg1" for map 0 up to "Bg4" for map 3.</summary>
    public static string BackgroundPath(int mapId) => BackgroundPathPrefix + (mapId + 1).ToString(CultureInfo.InvariantCulture);

    protected override void Start()
    {
        base.Start();
        SetPosCamera();
    }

    protected override void OnDestroy()
    {
        CancelInvoke();
        StopAllRoutines();
    }

    /// <summary>The gates bound the fight; the camera stands still between them.</summary>
    public override void SetPosCamera()
    {
        if (posGateLeft is null || posGateRight is null || ManagerStateCamera.Instance is not { } camera)
        {
            return;
        }
        var left = posGateLeft.Transform.Position.X;
        var right = posGateRight.Transform.Position.X;
        camera.UpdatePosGate(left, right);
        AIBase.leftBox = left;
        AIBase.rightBox = right;
        PlayerAIController.LeftGate = camera.botLeftGate;
        PlayerAIController.RightGate = camera.botRightGate;
        camera.SetTarget(ViewPoint(left, right, groundY));
    }

    /// <summary>Where the fixed view looks: midway between the gates, <see cref="ViewAboveGround"/> over the ground.</summary>
    public static Vector3 ViewPoint(float left, float right, float ground) => new((left + right) * 0.5f, ground + ViewAboveGround, 0f);

    /// <summary>Sets the map up for its number: ground, background and the potion drops.</summary>
    public virtual void UpdateMap(int mapId)
    {
        this.mapId = mapId;
        typeGround = mapId == 3 ? TypeGround.Wind : TypeGround.Normal;
        LoadBackground(mapId);
        if (typeGround == TypeGround.Wind)
        {
            _gusts ??= new WindGusts(this, controlRain);
            _gusts.Start();
        }
        else
        {
            mapSpeed = 0f;
            controlRain?.GameObject.SetActive(false);
        }
        CancelInvoke(nameof(DropBonusItem));
        InvokeRepeating(nameof(DropBonusItem), DropEverySeconds, DropEverySeconds);
    }

    protected void LoadBackground(int mapId)
    {
        if (map is null || Resources.LoadPrefab(BackgroundPath(mapId)) is not { } template)
        {
            return;
        }
        foreach (var child in map.Transform.Children.ToArray())
        {
            ObjectLifetime.Destroy(child.GameObject);
        }
        template.Instantiate(map.Transform);
    }

    /// <summary>A potion at one of the drop spots, which the rival's bot then goes for.</summary>
    public void DropBonusItem()
    {
        if (positionDropBonus.Count == 0 || ManagerModeBase.Instance is not { } mode)
        {
            return;
        }
        var spot = positionDropBonus[RandNumber.Random(0, positionDropBonus.Count)];
        PlayerAI.itemBonus = mode.DropBonus(spot.Transform.Position, isPVP: true)?.Transform;
    }
}
