using System.Collections;
using Engine.Physics;
using Engine.Rendering;
using Engine.Effects;
using Engine.Routines;
using Engine.Timing;
using Game.Battle.Combat.Stats.Buffs;
using Game.Battle.Modes;

namespace Game.Battle.Pickups;

/// <summary>
/// A potion thrown up out of a dead enemy: the hero catches it by touching it before it lands, and the buff
/// of its kind starts on the hero, with a burst and its name rising over it. Landed, it is spent; untouched in
/// the air, it blinks out.
/// </summary>
public sealed class BonusInGame : Behaviour, ITriggerHandler2D
{
    public const int MaxCheckJumpOne = 2;
    public const float TimeDestroy = 6f;
    public const float TimeDestroyBlind = 5f;
    public const float CollectDelay = 0.1f;
    private const float BlinkStep = 0.2f;

    /// <summary>Seconds of the flask's pop as it is caught or lands; its end puts the flask away.</summary>
    public const float EffectSeconds = 0.5f;

    // How far the flask swells as it pops.
    private const float EffectSwell = 0.6f;

    public TypeBonusInMap typeBonus;
    public bool isTake = true;
    public bool isTrap;
    public bool jumpOne;
    public int checkjumpOne;

    /// <summary>Heard when the hero catches it.</summary>
    public Engine.Audio.AudioClip? audioCoin;

    /// <summary>The burst played as the flask is caught.</summary>
    public ParticleEmitter? particle;

    /// <summary>The label that rises over a caught flask, the text of <see cref="textKey"/> in <see cref="colorDefautTxt"/>.</summary>
    public TextRenderer? text;
    public string textKey = "";
    public Color colorDefautTxt = Color.White;

    /// <summary>Seconds the label rises.</summary>
    public float timetxt = 0.8f;

    /// <summary>Caught, it bursts without the rising label.</summary>
    public bool isUseImgs;

    /// <summary>Caught, it shows neither burst nor label.</summary>
    public bool cantShowEffect;

    /// <summary>What the caught potion gives: seconds and strength, from its design row.</summary>
    public float duration;
    public float percent;

    private Rigidbody2D? _body;
    private SpriteRenderer? _sprite;
    private SpriteRenderer[] _looks = [];
    private Vector2[] _sizes = [];
    private float _effectLeft = -1f;

    /// <summary>The pop is playing: the flask is spent and goes when it ends.</summary>
    public bool IsPlayingEffect => _effectLeft >= 0f;

    protected override void Awake()
    {
        _body = GetComponent<Rigidbody2D>();
        _sprite = GetComponent<SpriteRenderer>();
        // The flask's own shapes, not the label's: they pop together.
        _looks = [.. GetComponentsInChildren<SpriteRenderer>()];
        _sizes = [.. _looks.Select(l => l.Size)];
        if (text is not null)
        {
            text.Color = colorDefautTxt;
        }
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        isTake = true;
        checkjumpOne = 0;
        _effectLeft = -1f;
        for (var i = 0; i < _looks.Length; i++)
        {
            _looks[i].Size = _sizes[i];
            _looks[i].Alpha = 1f;
        }
        SetAlpha(1f);
        var p = Transform.Position;
        Transform.Position = p with { Z = -8f };
        HideText();
    }

    protected override void OnDisable() => StopAllRoutines();

    public void ThrowBonus(TypeBonusInMap typeB, float seconds, float strength)
    {
        typeBonus = typeB;
        duration = seconds;
        percent = strength;
        if (_body is not null)
        {
            _body.BodyType = RigidbodyType2D.Dynamic;
            // The throw as a velocity: the force's size over the body's unit mass for one physics step.
            _body.Velocity = new Vector2(RandNumber.Random(-5f, 5f) * 20f, RandNumber.Random(40f, 50f) * 10f) * 0.02f;
        }
        this.StartDelayMethod(CollectDelay, CanGetItem);
        this.StartDelayMethod(TimeDestroy, WaitDestroyGameObject);
    }

    /// <summary>
    /// Thrown up out of a broken trap, lower than a potion: its kind's potion row gives how long and how hard it
    /// poisons whoever catches it.
    /// </summary>
    public void ThrowTraps()
    {
        var rows = Data.ObjectDataManager.Instance?.pointingameData?.listDataPotionInGame;
        var row = rows is not null && (int)typeBonus < rows.Count ? rows[(int)typeBonus] : null;
        duration = row?.duration ?? 0f;
        percent = row?.percent ?? 0f;
        if (_body is not null)
        {
            _body.BodyType = RigidbodyType2D.Dynamic;
            _body.Velocity = new Vector2(RandNumber.Random(-5f, 5f) * 20f, RandNumber.Random(10f, 20f) * 15f) * 0.02f;
        }
        this.StartDelayMethod(CollectDelay, CanGetItem);
        this.StartDelayMethod(TimeDestroy, WaitDestroyGameObject);
    }

    public void CanGetItem() => isTake = false;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (isTake)
        {
            return;
        }
        if (other.GameObject.CompareTag("ground"))
        {
            if (!jumpOne || checkjumpOne++ >= MaxCheckJumpOne)
            {
                Land();
            }
            return;
        }
        if (BuffOf(other.GameObject) is not { } buff)
        {
            return;
        }
        isTake = true;
        Freeze();
        buff.Execute(duration, percent);
        SoundManager.Instance?.PlayAudioFile(audioCoin);
        PlayEffect();
        StopAllRoutines();
        if (!cantShowEffect)
        {
            ShowText();
        }
    }

    /// <summary>The catch's feedback: the flask stops, its burst plays and, unless it bursts alone, its label rises.</summary>
    public void ShowText()
    {
        Freeze();
        Transform.LocalEulerAngles = Vector3.Zero;
        particle?.Restart();
        StopAllRoutines();
        if (isUseImgs || text is null)
        {
            return;
        }
        text.Transform.LocalPosition = new Vector3(0f, 0f, -8f);
        text.Text = textKey.Length > 0 ? Localize.GetLocalizedString(textKey) : "";
        text.GameObject.SetActive(true);
        StartRoutine(DisplayTextMeshFloatingText(timetxt));
    }

    private IEnumerator DisplayTextMeshFloatingText(float time)
    {
        for (var elapsed = 0f; elapsed < time;)
        {
            var dt = Time.DeltaTime;
            if (text is not null)
            {
                text.Transform.Position += new Vector3(0f, dt, -dt);
                text.Transform.LocalEulerAngles = Vector3.Zero;
            }
            elapsed += dt;
            yield return null;
        }
        HideText();
    }

    // The pop runs on its own clock, so stopping the flask's routines does not cut it short.
    private void PlayEffect() => _effectLeft = EffectSeconds;

    protected override void LateUpdate()
    {
        if (_effectLeft < 0f)
        {
            return;
        }
        _effectLeft -= Time.DeltaTime;
        var t = Math.Clamp(1f - (_effectLeft / EffectSeconds), 0f, 1f);
        for (var i = 0; i < _looks.Length; i++)
        {
            _looks[i].Size = _sizes[i] * (1f + (EffectSwell * t));
            _looks[i].Alpha = 1f - t;
        }
        if (_effectLeft <= 0f)
        {
            _effectLeft = -1f;
            DestroyGameObject();
        }
    }

    /// <summary>The pop's end: nothing left pending, the label hidden, the flask back in its pool.</summary>
    public void DestroyGameObject()
    {
        StopAllRoutines();
        HideText();
        PutAway();
    }

    private void HideText() => text?.GameObject.SetActive(false);

    /// <summary>The buff of the potion's kind on the toucher or its parents; none on anything but the hero.</summary>
    private Buff? BuffOf(GameObject toucher)
    {
        for (var t = toucher.Transform; t is not null; t = t.Parent)
        {
            Buff? buff = isTrap ? t.GameObject.GetComponent<PlayerBuffPoison>() : typeBonus switch
            {
                TypeBonusInMap.HP => t.GameObject.GetComponent<BuffHealth>(),
                TypeBonusInMap.Def => t.GameObject.GetComponent<BuffDefend>(),
                TypeBonusInMap.Speed => t.GameObject.GetComponent<BuffSpeed>(),
                TypeBonusInMap.Atk => t.GameObject.GetComponent<BuffAttack>(),
                _ => null,
            };
            if (buff is not null)
            {
                return buff;
            }
        }
        return null;
    }

    // Spent on the floor: it pops at once instead of waiting to blink out.
    private void Land()
    {
        isTake = true;
        Freeze();
        PlayEffect();
        StopAllRoutines();
    }

    public void WaitDestroyGameObject()
    {
        StopAllRoutines();
        StartRoutine(DestroyBonus(TimeDestroyBlind));
    }

    private IEnumerator DestroyBonus(float cycles)
    {
        for (var i = 0f; i < cycles; i++)
        {
            SetAlpha(0f);
            yield return new WaitForSeconds(BlinkStep);
            SetAlpha(1f);
            yield return new WaitForSeconds(BlinkStep);
        }
        PutAway();
    }

    private void Freeze()
    {
        if (_body is not null)
        {
            _body.BodyType = RigidbodyType2D.Kinematic;
            _body.Velocity = Vector2.Zero;
        }
    }

    private void PutAway()
    {
        ManagerModeBase.Instance?.DestroyItemBonus(typeBonus, GameObject);
        SmartPool.Instance.Despawn(GameObject);
    }

    private void SetAlpha(float alpha)
    {
        if (_sprite is not null)
        {
            _sprite.Alpha = alpha;
        }
    }
}
