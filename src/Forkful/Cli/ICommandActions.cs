namespace Forkful.Cli;

/// <summary>What each command does once its arguments are read; the parser's tests put a recorder here.</summary>
internal interface ICommandActions
{
    /// <summary>Plays in a window; returns the exit code.</summary>
    int Play(PlayRequest request);

    /// <summary>Runs a script of commands; returns the exit code.</summary>
    int Script(ScriptRequest request);

    /// <summary>Runs the benchmark; returns the exit code.</summary>
    int Bench(BenchRequest request);

    /// <summary>Writes the application's icon as PNG (for the installer); returns the exit code.</summary>
    int Icon(IconRequest request);
}
