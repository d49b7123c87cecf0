namespace Forkful.Engine;

/// <summary>The user's data folder for the game's saves and logs.</summary>
public static class DataFolder
{
    /// <summary>$XDG_DATA_HOME/forkful, else ~/.local/share/forkful on Linux; the platform's local application data elsewhere.</summary>
    public static string Path => Resolve(
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(),
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    /// <summary>The folder for a system of the given kind: a relative or empty XDG_DATA_HOME counts as unset, as the XDG rules say.</summary>
    internal static string Resolve(bool xdgSystem, string? xdgDataHome, string home, string localAppData)
    {
        if (!xdgSystem)
        {
            return System.IO.Path.Combine(localAppData, "forkful");
        }

        return !string.IsNullOrEmpty(xdgDataHome) && System.IO.Path.IsPathRooted(xdgDataHome)
            ? System.IO.Path.Combine(xdgDataHome, "forkful")
            : System.IO.Path.Combine(home, ".local", "share", "forkful");
    }
}
