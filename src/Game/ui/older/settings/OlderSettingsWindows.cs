namespace Game.Ui.Older.Settings;

/// <summary>The older menu's settings window and the record, question and contact windows it leads to.</summary>
public static class OlderSettingsWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlUISettingBuilder.Register(registry);
        ControlPersonalRecordBuilder.Register(registry);
        ControlUIQAndABuilder.Register(registry);
        ControlUIContactUsBuilder.Register(registry);
        ControlUICredit.Register(registry);
    }
}
