using Game.Tutorial.Feature;
using Game.Ui.Framework.Panels;

namespace Game.Tutorial;

/// <summary>Whether a lesson shows now, guided or placed: the battle keeps its on-screen controls shown under one, since lessons point at them.</summary>
public static class LessonsOnScreen
{
    public static bool Any => QKTutorialUIMananger.IsRunning
        || (QKPTutorial.tutControl is not null && QKPanel.Control is not null && QKPanel.stackPanel.Contains(typeof(QKPTutorial)));
}
