using System.CommandLine;
using System.CommandLine.Parsing;
using Forkful.Settings;

namespace Forkful.Cli;

/// <summary>Makes the options the commands share; each call gives a fresh option, so several commands can carry one.</summary>
internal static class CliOptions
{
    /// <summary>--save PATH: a file path (not empty, not a folder's); what stands there is the save store's to judge, as for the default save.</summary>
    public static Option<string?> Save(string description) => new("--save")
    {
        Description = description,
        HelpName = "PATH",
        CustomParser = result =>
        {
            var path = Single(result);
            if (ArgumentRules.PathShapeProblem("--save", path) is not { } problem)
            {
                return path;
            }

            result.AddError(problem);
            return null;
        },
    };

    /// <summary>--screenshot PATH: checked before playing, so a bad path does not waste the run.</summary>
    public static Option<string?> Screenshot() => new("--screenshot")
    {
        Description = "Save the last frame as PNG",
        HelpName = "PATH",
        CustomParser = result =>
        {
            var path = Single(result);
            if (ArgumentRules.TryParseOutputPath("--screenshot", path, out var error))
            {
                return path;
            }

            result.AddError(error);
            return null;
        },
    };

    /// <summary>--lang NAME, checked against the languages the game knows.</summary>
    public static Option<string?> Language() => new("--lang")
    {
        Description = "The language by its English name or code (Russian, ru); default: the system's",
        HelpName = "NAME",
        CustomParser = result =>
        {
            if (ArgumentRules.TryParseLanguage(Single(result), out var language, out var error))
            {
                return language;
            }

            result.AddError(error);
            return null;
        },
    };

    /// <summary>--seed N.</summary>
    public static Option<int?> Seed(string description) => new("--seed")
    {
        Description = description,
        HelpName = "N",
        CustomParser = result =>
        {
            if (ArgumentRules.TryParseSeed(Single(result), out var seed, out var error))
            {
                return seed;
            }

            result.AddError(error);
            return null;
        },
    };

    /// <summary>A count of at least 1 (--frames N, --levels N).</summary>
    public static Option<int?> Count(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "N",
        CustomParser = result =>
        {
            if (ArgumentRules.TryParseCount(name, Single(result), out var count, out var error))
            {
                return count;
            }

            result.AddError(error);
            return null;
        },
    };

    /// <summary>--now "YYYY-MM-DD HH:MM".</summary>
    public static Option<DateTime?> Now() => new("--now")
    {
        Description = "The device clock's start; it then runs on simulated time",
        HelpName = "YYYY-MM-DD HH:MM",
        CustomParser = result =>
        {
            if (ArgumentRules.TryParseNow(Single(result), out var now, out var error))
            {
                return now;
            }

            result.AddError(error);
            return null;
        },
    };

    /// <summary>--setting NAME=VALUE, any number of times: a setting over forkful.json and the environment.</summary>
    public static Option<KeyValuePair<string, string>[]> Setting() => new("--setting")
    {
        Description = $"Override a setting of forkful.json (again for more): {SettingKey.Names}",
        HelpName = "NAME=VALUE",
        Arity = ArgumentArity.OneOrMore,
        AllowMultipleArgumentsPerToken = false,
        DefaultValueFactory = _ => [],
        CustomParser = result =>
        {
            var pairs = new KeyValuePair<string, string>[result.Tokens.Count];
            for (var i = 0; i < pairs.Length; i++)
            {
                var text = result.Tokens[i].Value;
                var equals = text.IndexOf('=', StringComparison.Ordinal);
                var name = equals < 0 ? text : text[..equals];
                if (equals < 0 || SettingKey.Named(name) is null)
                {
                    result.AddError(equals < 0
                        ? $"--setting takes NAME=VALUE, not '{text}'"
                        : $"unknown setting '{name}' (known: {SettingKey.Names})");
                    return [];
                }

                pairs[i] = new(name, text[(equals + 1)..]);
            }

            return pairs;
        },
    };

    // Option values are single tokens; a missing one is reported by the parser before this runs.
    private static string Single(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
}
