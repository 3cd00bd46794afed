using Game.Data;

namespace Game.Ui.Lobby.Survival;

/// <summary>
/// The lobby's scale of time stages: six minute labels, a fill up to the best stage reached and the place of the
/// next stage's reward box. From stage 3 on the scale scrolls so the current stage sits at label 3.
/// </summary>
public readonly record struct SurvivalStageScale(int[] Minutes, float Fill, int BoxLabel)
{
    public const int Labels = 6;
    public const int ScrollFrom = 3;

    public static SurvivalStageScale Of(DataQKSurvial table, int stage)
    {
        ArgumentNullException.ThrowIfNull(table);
        var first = stage < ScrollFrom ? 0 : stage - ScrollFrom;
        var minutes = new int[Labels];
        for (var k = 0; k < Labels; k++)
        {
            minutes[k] = (int)(table.TimeStartTimeStage(first + k) / 60f);
        }
        return stage < ScrollFrom
            ? new SurvivalStageScale(minutes, stage / 5f, stage + 1)
            : new SurvivalStageScale(minutes, 0.6f, ScrollFrom + 1);
    }
}
