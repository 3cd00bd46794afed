using System.Collections;
using Engine.Routines;
using Game.Battle.Pickups;

namespace Game.Battle.Maps;

/// <summary>
/// The gusts of wind ground: calm for 2 to 4 s, then 6 s of wind to a side a fair coin picks, again while the
/// map is up. The map's <see cref="ManagerMapBase.mapSpeed"/> carries the push.
/// </summary>
public sealed class WindGusts(ManagerMapBase map, ControlWindInGame? effect)
{
    public const float GustSeconds = 6f;

    public bool isWindLeft { get; private set; }

    /// <summary>Shows the wind effect and starts the gusts on the map's routines.</summary>
    public void Start()
    {
        effect?.GameObject.SetActive(true);
        isWindLeft = RandNumber.Random01() < 0.5f;
        map.StartRoutine(Blow());
    }

    private IEnumerator Blow()
    {
        while (map.GameObject.ActiveInHierarchy)
        {
            map.mapSpeed = 0f;
            effect?.StopWind();
            yield return new WaitForSeconds(RandNumber.Random(2f, 4f));
            Gust();
            yield return new WaitForSeconds(GustSeconds);
        }
    }

    /// <summary>One gust: a fair coin picks the side and the wind turns to it.</summary>
    public void Gust()
    {
        isWindLeft = RandNumber.Random01() < 0.5f;
        map.mapSpeed = isWindLeft ? 0.5f : -0.5f;
        effect?.ChangeWind(isWindLeft);
    }
}
