using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;
using Game.Battle.Modes;
using Game.Economy;

namespace Game.Battle.Pickups;

/// <summary>
/// A Soul dropped by a dead enemy: it grows in, floats up and hovers until the hero (or the support pet) takes
/// it; untouched, it leaves after <see cref="timeDestroy"/> seconds.
/// </summary>
public sealed class SoulInGame : Behaviour, ITriggerHandler2D, ICollectablePickup
{
    public const string TemplatePath = "Item/SoulInGame";
    public const string TextPath = "Item/SoulText";
    public const float CollectDelay = 0.4f;
    public const float LeaveDelay = 0.4f;
    public const float TextRise = 1.5f;

    public int timeDestroy = 8;
    public int valueSoul;
    public bool isTake = true;
    public Rigidbody2D? rigitBody;
    public GameObject? txtTransform;

    /// <summary>The hover height is drawn once per throw, as a world height.</summary>
    public float HoverHeight { get; private set; }

    protected override void Awake() => rigitBody = GetComponent<Rigidbody2D>();

    protected override void OnEnable()
    {
        StopAllRoutines();
        isTake = true;
    }

    // A Soul put back mid-rise must not keep moving, nor rise again over its next throw.
    protected override void OnDisable() => Transform.KillTweens();

    public void ThrowSoul(int value)
    {
        if (rigitBody is not null)
        {
            rigitBody.BodyType = RigidbodyType2D.Dynamic;
        }
        valueSoul = value;
        ShowSoul();
        this.StartDelayMethod(CollectDelay, CanGetSoul);
        this.StartDelayMethod(timeDestroy, WaitDestroyGameObject);
    }

    /// <summary>Grows from half size, then rises to its hover height and stays there.</summary>
    public void ShowSoul()
    {
        HoverHeight = RandNumber.Random(2.5f, 3.5f);
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Transform.ScaleTo(1f, 0.2f).OnComplete(() => Transform.MoveYTo(HoverHeight, 0.5f));
    }

    public void CanGetSoul()
    {
        isTake = false;
        if (ManagerModeBase.Instance?.petSupport is { } pet)
        {
            pet.AddItemDrop(GameObject);
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GameObject.CompareTag("Player"))
        {
            Collect();
        }
    }

    /// <summary>Pays the Soul once, to whoever took it.</summary>
    public void Collect()
    {
        if (isTake)
        {
            return;
        }
        TriggerPlayer();
    }

    public void TriggerPlayer()
    {
        isTake = true;
        if (rigitBody is not null)
        {
            rigitBody.BodyType = RigidbodyType2D.Kinematic;
        }
        ManagerModeBase.Instance?.AddValueResourcesCommon(TypeResourcesValue.Soul, valueSoul);
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.UpdateSoul);
        ShowText();
    }

    /// <summary>"+" and the value rise above the spot; then text and Soul go back to the pool.</summary>
    public void ShowText()
    {
        StopAllRoutines();
        if (rigitBody is not null)
        {
            rigitBody.Velocity = Vector2.Zero;
        }
        if (Resources.LoadPrefab(TextPath) is not { } template)
        {
            DestroySoul();
            return;
        }
        var text = SmartPool.Instance.Spawn(template, Transform.Position, Vector3.Zero);
        txtTransform = text;
        if (text.GetComponent<TextRenderer>() is { } label)
        {
            label.Text = "+" + valueSoul.ToString(CultureInfo.InvariantCulture);
        }
        text.Transform.MoveYTo(text.Transform.Position.Y + TextRise, 0.5f).OnComplete(() =>
        {
            SmartPool.Instance.Despawn(text);
            DestroySoul();
        });
    }

    public void WaitDestroyGameObject() => this.StartDelayMethod(LeaveDelay, DestroySoul);

    public void DestroySoul()
    {
        isTake = true;
        SmartPool.Instance.Despawn(GameObject);
    }
}
