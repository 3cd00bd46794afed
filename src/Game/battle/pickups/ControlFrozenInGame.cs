namespace Game.Battle.Pickups;

/// <summary>The frost overlay of a battle: a cold veil over the view with mist at both sides, shown while the hero is frozen.</summary>
public sealed class ControlFrozenInGame : Behaviour
{
    public GameObject? frozenScence;
    public GameObject? smokeLeft;
    public GameObject? smokeRight;

    public bool IsShown => frozenScence?.ActiveSelf ?? false;

    public void StartFrozen() => Show(true);

    public void EndFrozen() => Show(false);

    private void Show(bool shown)
    {
        frozenScence?.SetActive(shown);
        smokeLeft?.SetActive(shown);
        smokeRight?.SetActive(shown);
    }
}
