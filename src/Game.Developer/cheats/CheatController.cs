using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Routines;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes.Training;
using Game.Foundation;
using Game.Services;

namespace Game.Developer.Cheats;

/// <summary>
/// The menu's hidden developer gesture: ten presses on each of two unseen corner buttons within ten seconds of the
/// first press on the first. Only a test build flips test mode; elsewhere a completed gesture just starts over.
/// </summary>
public sealed class CheatController : Behaviour
{
    public const int LimitTime = 10;

    public int counter1;
    public int counter2;
    public bool isCheated;
    public Button button1 = null!;
    public Button button2 = null!;

    /// <summary>A developer button shown only in test mode: it opens the cheat popup.</summary>
    public Button levelUpButton = null!;

    protected override void Start()
    {
        if (Transform.Parent?.GameObject.GetComponent<UiCanvas>() is { } canvas)
        {
            button1 = Hidden(canvas.Root, "CheatButton1", Anchor.BottomLeft);
            button2 = Hidden(canvas.Root, "CheatButton2", Anchor.BottomRight);
            button1.Clicked += OnClickButton1;
            button2.Clicked += OnClickButton2;
            // In the open sky under the top bar, clear of the menu's buttons, and under its windows: a window
            // opened over the menu covers it as it covers the menu.
            var windows = canvas.Root.Children.Select(static c => c.Find("Windows")).FirstOrDefault(static w => w is not null);
            var holder = windows?.Parent ?? canvas.Root;
            levelUpButton = holder.AddButton("CheatPopupButton", "Cheat", Anchor.Top, new Vector2(120f, 44f), new Vector2(0f, 80f));
            if (windows is not null)
            {
                levelUpButton.SetSiblingIndex(windows.SiblingIndex);
            }
            levelUpButton.Color = new Color(0.3f, 0.55f, 0.35f);
            levelUpButton.Clicked += CheatManager.OpenPopupCheat;
        }
        UpdateCheat();
    }

    private static Button Hidden(UiNode root, string name, Anchor corner)
    {
        var button = root.AddButton(name, "", corner, new Vector2(90f));
        button.Color = new Color(0f, 0f, 0f, 0f);
        button.PressedTint = new Color(0f, 0f, 0f, 0f);
        return button;
    }

    public void OnClickButton1()
    {
        if (isCheated)
        {
            return;
        }
        if (counter1 == 0)
        {
            StartRoutine(ResetLater());
        }
        counter1++;
        Check();
    }

    public void OnClickButton2()
    {
        if (isCheated)
        {
            return;
        }
        counter2++;
        Check();
    }

    public bool CanCheat() => !isCheated && counter1 >= LimitTime && counter2 >= LimitTime;

    public void Cheat()
    {
        TurnOnCheat();
        ResetValue();
    }

    /// <summary>Flips test mode in a test build; a player's build is left as it is.</summary>
    public void TurnOnCheat()
    {
        if (BuildSettings.IsTestBuild(GameHost.Require().Resources))
        {
            SetCheat();
        }
    }

    public void ResetValue()
    {
        isCheated = false;
        counter1 = 0;
        counter2 = 0;
    }

    public void SetCheat()
    {
        if (CheatManager.Instance is { } cheats)
        {
            cheats.SetCheat();
        }
        else
        {
            UtilityGame.IS_TEST = !UtilityGame.IS_TEST;
        }
        UpdateCheat();
    }

    public void UpdateCheat()
    {
        if (levelUpButton is not null)
        {
            levelUpButton.Visible = UtilityGame.IS_TEST;
        }
    }

    private void Check()
    {
        if (CanCheat())
        {
            Cheat();
        }
    }

    // Scaled time, as the gesture's window is the game's.
    private System.Collections.IEnumerator ResetLater()
    {
        yield return new WaitForSeconds(LimitTime);
        ResetValue();
    }
}
