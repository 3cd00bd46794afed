namespace Engine.Hosting;

public sealed class HostOptions
{
    /// <summary>The folder with the shipped content (fonts, tables, texts).</summary>
    public string ContentRoot { get; init; } = FindContentRoot();

    private string? _userDataFolder;

    /// <summary>
    /// Where the player's data is written (preferences, saves). When none is given it is worked out on
    /// first use. It is made when the preferences open; one that cannot be made or written fails the saves,
    /// softly, not the start.
    /// </summary>
    public string UserDataFolder
    {
        get => _userDataFolder ??= DefaultUserDataFolder();
        init => _userDataFolder = value;
    }

    /// <summary>Seed for the game's random numbers; null draws one and logs it, so the run can be replayed.</summary>
    public int? Seed { get; init; }

    /// <summary>Stop after this many frames (null: until the window closes).</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Write a PNG of the last frame here when the run ends.</summary>
    public string? ScreenshotPath { get; init; }

    public static string DefaultUserDataFolder()
    {
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // A system that names no home for the user still gets a folder, beside the program.
        return Path.Combine(local.Length > 0 ? local : AppContext.BaseDirectory, "ActionRpg");
    }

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
