using Engine.Timing;

namespace Game.Battle.InputButtons;

/// <summary>
/// The cooldown display of a dash or skill button: <see cref="Negative"/> rises from 0 to 1 over the
/// cooldown while a countdown shows the seconds left, then the button is ready and flashes.
/// </summary>
public sealed class ButtonCoolDown : Behaviour
{
    public const float FlashSeconds = 0.7f;

    public bool isCoolDown;
    public bool isLock;
    public float timeCoolDown;
    public float stepCoolDown;

    /// <summary>0 when a cooldown starts, 1 while the button is ready.</summary>
    public float Negative { get; private set; } = 1f;

    /// <summary>The countdown text; empty while ready.</summary>
    public string txtTime { get; private set; } = "";

    /// <summary>The ready flash, from 1 down to 0 over <see cref="FlashSeconds"/>.</summary>
    public float HitEffectBlend { get; private set; }

    /// <summary>The skill the button shows (its table id), learned or waited for; -1 for none.</summary>
    public int skillId { get; private set; } = -1;

    /// <summary>The hero level a locked button's skill opens at; 0 when the button is open, waits for nothing or for no level.</summary>
    public int opensAtLevel { get; private set; }

    public void InitButton(bool lockButton, int shownSkillId = -1, int opensAt = 0)
    {
        isLock = lockButton;
        skillId = shownSkillId;
        opensAtLevel = lockButton ? opensAt : 0;
        ClearCoolDown();
    }

    /// <summary>Starts a cooldown, restarting one that runs; a length of 0 or less is ready at once.</summary>
    public void StartCoolDown(float valueTime)
    {
        if (!(valueTime > 0f))
        {
            ClearCoolDown();
            return;
        }
        timeCoolDown = valueTime;
        isCoolDown = true;
        Negative = 0f;
        stepCoolDown = 1f / valueTime;
        txtTime = CountdownText(timeCoolDown);
    }

    public void ClearCoolDown()
    {
        isCoolDown = false;
        Negative = 1f;
        txtTime = "";
        HitEffectBlend = 1f;
    }

    /// <summary>Whole seconds above 1, one decimal below.</summary>
    public static string CountdownText(float seconds) => seconds > 1f
        ? ((int)seconds).ToString(CultureInfo.InvariantCulture)
        : Math.Max(0f, seconds).ToString("n1", CultureInfo.InvariantCulture);

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (HitEffectBlend > 0f)
        {
            HitEffectBlend = Math.Max(0f, HitEffectBlend - (dt / FlashSeconds));
        }
        if (!isCoolDown)
        {
            return;
        }
        Negative += stepCoolDown * dt;
        timeCoolDown -= dt;
        txtTime = CountdownText(timeCoolDown);
        if (Negative >= 1f)
        {
            ClearCoolDown();
        }
    }
}
