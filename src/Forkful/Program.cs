using Forkful.Cli;

namespace Forkful;

/// <summary>The executable's entry: the command line on the process's standard streams.</summary>
internal static class Program
{
    private static int Main(string[] args) =>
        new ForkfulCommandLine(new CommandActions(Console.In, Console.Out, Console.Error), Console.Out, Console.Error).Run(args);
}
