using System.Collections;
using Engine.Routines;

namespace Game.Tutorial.Feature;

/// <summary>
/// A placed tutorial: decides whether it may start, starts it at its first step, and records under its object's
/// name that it was completed or skipped, so it never runs again on this device. The steps lead each other on.
/// </summary>
public class TutorialController : Behaviour
{
    private string? _keyName;
    private string _key = "";

    public TutorialPoint? startTutorialPoint { get; set; }

    /// <summary>Set when the tutorial starts and never cleared: a controller runs once in its life.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>The last condition check's verdict.</summary>
    public bool isCanPlay { get; set; } = true;

    /// <summary>Complete when its record holds 1; feature tutorials also read the game's state.</summary>
    public virtual bool IsComplete
    {
        get => GamePrefs.Store.GetInt(GetKey(), UtilityGame.FALSE) == UtilityGame.TRUE;
        set
        {
            GamePrefs.Store.SetInt(GetKey(), value ? UtilityGame.TRUE : UtilityGame.FALSE);
            GamePrefs.Store.Save();
        }
    }

    /// <summary>The object's name lower-cased with blanks as underscores, so "Tutorial Shop" and "tutorial_shop" share one record.</summary>
    public string GetKey()
    {
        // The menu's tick asks every few tenths of a second: the key is made again only when the name changed.
        var name = GameObject.Name;
        if (!ReferenceEquals(name, _keyName))
        {
            _key = KeyOf(name);
            _keyName = name;
        }
        return _key;
    }

    public static string KeyOf(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return name.ToLowerInvariant().Replace(' ', '_');
    }

    /// <summary>Starts the tutorial when tutorials are on, it is not done nor running, and its condition allows it.</summary>
    public void Active()
    {
        if (QKTutorialUIMananger.isTurnOffTutorial)
        {
            return;
        }
        CheckCondition();
        if (IsComplete || isPlaying || !isCanPlay)
        {
            return;
        }
        UtilityGame.SetTimeScale(1f);
        GameObject.SetActive(true);
        QKTutorialUIMananger.Instance?.StartTutorial(this);
        startTutorialPoint?.ShowClickHere();
        isPlaying = true;
    }

    /// <summary>Refreshes <see cref="isCanPlay"/>; the base leaves it as it is.</summary>
    public virtual void CheckCondition()
    {
    }

    /// <summary>Shows the first step at once, without the checks and without starting a run; for a layout's own calls.</summary>
    public void PlayStartTutorialPoint() => startTutorialPoint?.ShowClickHere();

    public void CompleteTutorial()
    {
        IsComplete = true;
        ObjectLifetime.Destroy(GameObject);
    }

    public void Skip() => CompleteTutorial();

    /// <summary>Calls <paramref name="check"/> first after <paramref name="first"/> seconds, then every <paramref name="every"/>, until the object goes.</summary>
    protected void Repeat(Action check, float first, float every) => StartRoutine(Repeating(check, first, every));

    private static IEnumerator Repeating(Action check, float first, float every)
    {
        yield return new WaitForSeconds(first);
        var wait = new WaitForSeconds(every);
        while (true)
        {
            check();
            yield return wait;
        }
    }
}
