using System.Diagnostics;

namespace Forkful.Tests.Engine.Storage;

/// <summary>A fresh folder under the temporary folder, with the special files the store must leave alone made inside it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public ScratchFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "forkful-store-" + Guid.NewGuid().ToString("N"));

    /// <summary>True where the special files can be made: named pipes on Unix, device nodes only as root.</summary>
    public static bool CanMakePipes => !OperatingSystem.IsWindows();

    public static bool CanMakeDevices => !OperatingSystem.IsWindows() && Environment.IsPrivilegedProcess;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Makes a special file of the kind at NAME: "fifo", "device" (a node like the null device, made here) or "folder".</summary>
    public string Make(string name, string kind)
    {
        var path = File(name);
        switch (kind)
        {
            case "fifo":
                Run("mkfifo", path);
                break;
            case "device":
                Run("mknod", path, "c", "1", "3");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such kind");
        }

        return path;
    }

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }

    private static void Run(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true }) ?? throw new InvalidOperationException(program);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {process.StandardError.ReadToEnd()}");
    }
}
