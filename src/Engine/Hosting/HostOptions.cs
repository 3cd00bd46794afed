namespace Engine.Hosting;

public sealed class HostOptions
{
    /// <summary>The folder with the shipped content (fonts, tables, texts).</summary>
    public string ContentRoot { get; init; } = FindContentRoot();

    /// <summary>Where the player's data is written (preferences, saves).</summary>
    public string UserDataFolder { get; init; } = DefaultUserDataFolder();

    /// <summary>Seed for the game's random numbers; null draws one and logs it, so the run can be replayed.</summary>
    public int? Seed { get; init; }

    /// <summary>Stop after this many frames (null: until the window closes).</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Write a PNG of the last frame here when the run ends.</summary>
    public string? ScreenshotPath { get; init; }

    public static string DefaultUserDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "ActionRpg");

    /// <summary>content/ beside the program, else the nearest one up from the working folder.</summary>
    public static string FindContentRoot()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(beside))
        {
            return beside;
        }
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }
        return beside;
    }
}
