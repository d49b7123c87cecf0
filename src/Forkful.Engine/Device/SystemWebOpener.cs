using System.Diagnostics;

namespace Forkful.Engine;

/// <summary>Opens pages with the platform's opener (xdg-open, open), passing the address as one argument, never through a shell.</summary>
public sealed class SystemWebOpener(GameLog log) : IWebOpener
{
    /// <inheritdoc />
    public bool Open(string address)
    {
        if (!WebAddress.IsSafe(address, out var uri))
        {
            log.Warn($"refused to open '{address}': only http and https addresses are opened");
            return false;
        }

        try
        {
            ProcessStartInfo info;
            if (OperatingSystem.IsWindows())
            {
                // The shell's URL handler with a checked http(s) address: no command line is built.
                info = new ProcessStartInfo(uri!.AbsoluteUri) { UseShellExecute = true };
            }
            else
            {
                info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
                info.ArgumentList.Add(uri!.AbsoluteUri);
            }

            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warn($"could not open {uri!.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
