using System.Diagnostics;
using System.Net.Sockets;
using Forkful.Engine;

namespace Forkful.Tests.Engine.Storage;

/// <summary>
/// A fresh folder under the temporary folder, with the special files the store must leave alone made inside it,
/// and games started on a save in it; every store opened here is let go with the folder.
/// </summary>
public sealed class ScratchFolder : IDisposable
{
    private readonly List<Socket> _sockets = [];
    private readonly List<JsonFilePrefsStore> _stores = [];

    public ScratchFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "forkful-store-" + Guid.NewGuid().ToString("N"));

    /// <summary>True where named pipes and sockets can be made: on Unix.</summary>
    public static bool CanMakePipes => !OperatingSystem.IsWindows();

    /// <summary>True where device nodes can be made: on Unix, as root.</summary>
    public static bool CanMakeDevices => !OperatingSystem.IsWindows() && Environment.IsPrivilegedProcess;

    public string SavePath => File("save.json");

    /// <summary>The store of the game started last.</summary>
    public JsonFilePrefsStore LastStore => _stores[^1];

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Opens the save as a game does and lets it go with the folder.</summary>
    public JsonFilePrefsStore Open(GameLog log)
    {
        var store = JsonFilePrefsStore.Open(SavePath, log);
        _stores.Add(store);
        return store;
    }

    /// <summary>A game started on the save.</summary>
    public World Start(GameLog log) =>
        new(new WorldOptions { PrefsStore = Open(log), Device = new Device("English", new SimulatedClock(), null, log) });

    /// <summary>A later start: the games before it have let go of the save.</summary>
    public World Reopened()
    {
        _stores.ForEach(s => s.Dispose());
        return Start(new GameLog());
    }

    /// <summary>True when the kind of <see cref="Make"/> can be made here.</summary>
    public static bool CanMake(string kind) => kind switch
    {
        "device" or "block" => CanMakeDevices,
        "fifo" or "socket" => CanMakePipes,
        _ => true,
    };

    /// <summary>
    /// Makes an entry of the kind at NAME: "fifo", "device" and "block" (nodes like the null and a loop device, made
    /// here and never opened), "socket" (bound until the folder goes), "folder", or "dangling link".
    /// </summary>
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
            case "block":
                Run("mknod", path, "b", "7", "0");
                break;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                _sockets.Add(socket);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "dangling link":
                System.IO.File.CreateSymbolicLink(path, File("nowhere"));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such kind");
        }

        return path;
    }

    public void Dispose()
    {
        _stores.ForEach(s => s.Dispose());
        _sockets.ForEach(s => s.Dispose());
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
