namespace Forkful.Engine;

/// <summary>The user's data folder for the game's saves and logs.</summary>
public static class DataFolder
{
    /// <summary>$XDG_DATA_HOME/forkful, else ~/.local/share/forkful on Linux; the platform's local application data elsewhere.</summary>
    public static string Path
    {
        get
        {
            if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            {
                var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg))
                {
                    return System.IO.Path.Combine(xdg, "forkful");
                }

                var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
                return System.IO.Path.Combine(home, ".local", "share", "forkful");
            }

            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "forkful");
        }
    }
}
