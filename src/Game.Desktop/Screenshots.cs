using Engine.Diagnostics;

namespace Game.Desktop;

/// <summary>Checks before the run that the asked screenshot has a folder to go to.</summary>
internal static class Screenshots
{
    public static bool TryPrepareFolder(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (string.IsNullOrEmpty(folder))
        {
            return true;
        }
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("app", $"The screenshot folder {folder} could not be made: {e.Message}");
            return false;
        }
    }
}
