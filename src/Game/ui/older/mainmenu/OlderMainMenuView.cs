using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Older.MainMenu;

/// <summary>What the older menu's builder laid out: the window layer, the bars' widgets by button name, and the hero box.</summary>
public sealed record OlderMainMenuView(
    UiNode Root,
    UiNode Windows,
    IReadOnlyDictionary<string, Button> Buttons,
    IReadOnlyDictionary<string, UiNode> Badges,
    IReadOnlyDictionary<string, Label> Times,
    TopBarView Top,
    HeroBoxView Hero,
    UiNode RightGrid,
    UiNode? TestTools,
    IReadOnlyDictionary<string, InputField> TestInputs,
    IReadOnlyList<LocalizedText> Keyed);

/// <summary>The top bar's counters and the stamina countdown.</summary>
public sealed record TopBarView(Label Gold, Label Soul, Label Stamina, Label Skip, UiNode StaminaCountdown, Label StaminaTime);

/// <summary>The hero box: the anchor the hero stands under, title, stats, experience and rebirth title.</summary>
public sealed record HeroBoxView(UiNode Anchor, Label Title, Label Attack, Label Defence, Label Health, ProgressBar Exp, Label Rebirth, UiNode InfoGrid);
