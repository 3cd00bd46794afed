using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Services.Ranking;
using Game.Ui.Hud;

namespace Game.Ui.Lobby.Survival;

/// <summary>One row of the survival top list: rank, level, the hero's face, name, time and rebirth badge.</summary>
public sealed class ItemRankSurvival(UiNode root, Label txtRank, Label txtLevel, Image imgCharacter, Label txtName, Label txtTime, Image iconRebirth, Label txtRebirth)
{
    public UiNode Root { get; } = root;
    public Label txtRank { get; } = txtRank;
    public Label txtLevel { get; } = txtLevel;
    public Image imgCharacter { get; } = imgCharacter;
    public Label txtName { get; } = txtName;
    public Label txtTime { get; } = txtTime;
    public Image iconRebirth { get; } = iconRebirth;

    public void SetData(RankMapData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        txtRank.Text = Text(data.Rank + 1);
        txtLevel.Text = Text(data.Level + 1);
        txtName.Text = data.Name ?? "";
        txtTime.Text = TimeText(data.Point);
        SetIconRebirth(data.LevelRebirth);
        HeroPortrait.Paint(imgCharacter, data.HeroId);
    }

    /// <summary>A time of the list on the game's clock, 65 s reading 1:05.</summary>
    public static string TimeText(int seconds) => TimeFormats.Clock(seconds);

    /// <summary>The badge shows the rebirth level from 1; below that it is hidden.</summary>
    public void SetIconRebirth(int level)
    {
        iconRebirth.Visible = level >= 1;
        if (level >= 1)
        {
            txtRebirth.Text = Text(level);
        }
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
