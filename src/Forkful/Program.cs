using Forkful.Cli;

namespace Forkful;

/// <summary>The executable's entry: the command line on the process's standard streams.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        StandardStreams.Guard();
        var actions = new CommandActions(StandardStreams.Input, StandardStreams.Output, Console.Error);
        return new ForkfulCommandLine(actions, Console.Out, Console.Error).Run(args);
    }
}
