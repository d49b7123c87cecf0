/*
 * Maps the first word of a command to a handler, which checks its arguments, acts on the session
 * or its world, and returns a line of JSON. Handlers signal every refusal they detect by throwing
 * ScriptException, so a returned string means the command was carried out. Game frames are run
 * from here only by frames, tap and tapobj, all through Step, which also refreshes the window if
 * there is one. The word list must hold at least the command's name, since Execute reads it
 * unchecked.
 */
using System.Globalization;
using System.Numerics;
using Forkful.Cli;
using Forkful.Engine;
using Forkful.Hosting;

namespace Forkful.Script;

/// <summary>
/// Carries out one script command on a world and gives its one-line JSON answer: a query its value,
/// anything else "ok". A command that cannot be carried out throws <see cref="ScriptException"/>.
/// </summary>
internal sealed class ScriptCommands(GameSession session, IFrameView? view, GameHooks hooks)
{
    /// <summary>The frame time when a command does not give one.</summary>
    public const float DefaultFrameTime = 1f / 60f;

    private readonly World _world = session.World;

    /// <summary>Cancelled when the run must stop: a long <c>frames</c> ends early rather than hold the stop up.</summary>
    public CancellationToken Stop { get; set; }

    /// <summary>The answer to the command whose words are given (the first is the command's name).</summary>
    public string Execute(IReadOnlyList<string> words) => words[0] switch
    {
        "frames" => Frames(words),
        "tap" => Tap(words),
        "tapobj" => TapObject(words),
        "set" => SetInt(words),
        "sets" => SetString(words),
        "key" => JsonLine.Of(_world.Prefs.GetInt(Arguments(words, 1, "key KEY")[0])),
        "keys" => JsonLine.Of(_world.Prefs.GetString(Arguments(words, 1, "keys KEY")[0])),
        "text" => Text(words),
        "pos" => JsonLine.Of(Object(words, "pos NAME").Transform.Position),
        "lpos" => JsonLine.Of(Object(words, "lpos NAME").Transform.LocalPosition),
        "scale" => JsonLine.Of(Object(words, "scale NAME").Transform.LocalScale),
        "exists" => JsonLine.Of(_world.Find(Arguments(words, 1, "exists NAME")[0]) is not null),
        "scene" => Scene(words),
        "children" => Children(words),
        "field" => Field(words),
        "log" => Log(words),
        "autoplay" => Autoplay(words),
        "now" => Now(words),
        "ads" => Ads(words),
        "shot" => Shot(words),
        _ => throw new ScriptException($"unknown command '{words[0]}'"),
    };

    // ---- Time and input ----

    private string Frames(IReadOnlyList<string> words)
    {
        // NumberStyles.None admits digits alone, so a sign or a blank is refused and the count
        // cannot be negative; "frames 0" runs nothing and answers ok.
        const string usage = "frames N [DT]";
        var args = Arguments(words, 1, 2, usage);
        if (!int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var count))
        {
            throw new ScriptException($"frames takes a whole number of frames, not '{args[0]}'");
        }

        var dt = DefaultFrameTime;
        // The parse runs only when a second argument is given; otherwise dt keeps the default of
        // 1/60 s.
        if (args.Length == 2 && (!TryParseFloat(args[1], out dt) || dt <= 0f))
        {
            throw new ScriptException($"frames takes a frame time in seconds above 0, not '{args[1]}'");
        }

        // Stop is looked at between frames, so a frame under way completes, and a run cut short
        // still answers ok.
        for (var i = 0; i < count && !Stop.IsCancellationRequested; i++)
        {
            Step(dt);
        }

        return JsonLine.Ok;
    }

    private string Tap(IReadOnlyList<string> words)
    {
        var args = Arguments(words, 2, "tap X Y");
        if (!TryParseFloat(args[0], out var x) || !TryParseFloat(args[1], out var y))
        {
            throw new ScriptException($"tap takes a world point as two numbers, not '{args[0]} {args[1]}'");
        }

        return TapAt(new Vector3(x, y, 0f));
    }

    /// <summary>
    /// Only the object's position is handed on, so this is the same as tap at that point.
    /// </summary>
    private string TapObject(IReadOnlyList<string> words) => TapAt(Object(words, "tapobj NAME").Transform.Position);

    private string TapAt(Vector3 point)
    {
        var camera = _world.MainCamera ?? throw new ScriptException("there is no camera to tap through");
        // The press is registered before the step so that this frame can handle it. A tap
        // therefore also moves the game on by one frame of 1/60 s.
        _world.Input.Press(camera.WorldToScreen(point, _world.Input.ViewSize));
        Step(DefaultFrameTime);
        return JsonLine.Ok;
    }

    private string Now(IReadOnlyList<string> words)
    {
        // Counted by hand rather than through Arguments, because the date and time may come as one
        // word or two.
        if (words.Count < 2)
        {
            throw new ScriptException("usage: now \"YYYY-MM-DD HH:MM\"");
        }

        // Unquoted, the date and the time arrive as two words.
        var text = string.Join(' ', words.Skip(1));
        if (!ArgumentRules.TryParseNow(text, out var now, out var error))
        {
            throw new ScriptException(error);
        }

        // Reached only once the text has parsed, so a malformed date is reported first even where
        // the clock cannot be set.
        var clock = _world.Device.Clock as SimulatedClock ?? throw new ScriptException("the device clock is not simulated in this run");
        clock.Set(now);
        return JsonLine.Ok;
    }

    private void Step(float dt)
    {
        session.Step(dt);
        // Presented after the step so that the window shows the frame just run; without a window
        // there is no view and only the game advances.
        view?.Present();
    }

    // ---- Saved keys ----

    private string SetInt(IReadOnlyList<string> words)
    {
        var args = Arguments(words, 2, "set KEY INT");
        // Accepts "-5" but not "1,000" or "2.5"; a number beyond the int range, such as
        // 2147483648, fails the parse too and gets the same message.
        if (!int.TryParse(args[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            throw new ScriptException($"set takes a whole number, not '{args[1]}' (use sets for text)");
        }

        _world.Prefs.SetInt(args[0], value);
        return JsonLine.Ok;
    }

    private string SetString(IReadOnlyList<string> words)
    {
        var args = Arguments(words, 2, "sets KEY TEXT (quote a text with blanks)");
        _world.Prefs.SetString(args[0], args[1]);
        return JsonLine.Ok;
    }

    // ---- Queries ----

    private string Text(IReadOnlyList<string> words)
    {
        var obj = Object(words, "text NAME");
        var label = obj.GetComponent<TextLabel>() ?? throw new ScriptException($"'{obj.Name}' has no TextLabel");
        return JsonLine.Of(label.Text);
    }

    private string Scene(IReadOnlyList<string> words)
    {
        // Called only for its check: any extra word throws, and the empty result is dropped.
        Arguments(words, 0, "scene");
        return JsonLine.Of(_world.SceneName);
    }

    private string Children(IReadOnlyList<string> words)
    {
        // Lists the children in index order without descending into them. Each "pos" is the
        // child's Position, the value the pos command gives, not the LocalPosition of lpos.
        var t = Object(words, "children NAME").Transform;
        return JsonLine.Build(json =>
        {
            json.WriteStartArray();
            for (var i = 0; i < t.ChildCount; i++)
            {
                var child = t.GetChild(i);
                json.WriteStartObject();
                json.WriteString("name", child.GameObject.Name);
                json.WriteString("tag", child.GameObject.Tag);
                json.WritePropertyName("pos");
                JsonValueWriter.WriteVector(json, child.Position);
                json.WriteEndObject();
            }

            json.WriteEndArray();
        });
    }

    private string Field(IReadOnlyList<string> words)
    {
        var args = Arguments(words, 2, "field NAME CLASS.FIELD");
        // The object is looked up before the path is examined, so an unknown name is reported
        // ahead of a malformed CLASS.FIELD.
        return JsonLine.Of(ComponentFieldReader.Read(Find(args[0]), args[1]));
    }

    private string Log(IReadOnlyList<string> words)
    {
        // Checked before the log is touched, so a mistyped command throws without taking any
        // lines.
        Arguments(words, 0, "log");
        return JsonLine.Of(_world.Device.Log.TakeLines());
    }

    // ---- Game parts ----

    private string Autoplay(IReadOnlyList<string> words)
    {
        // The missing hook is reported before the argument is looked at, whatever the word after
        // autoplay is.
        var autoplay = hooks.Autoplay ?? throw new ScriptException("this run has no automatic play");
        autoplay.On = OnOff(Arguments(words, 1, "autoplay on|off")[0], "autoplay on|off");
        return JsonLine.Ok;
    }

    private string Ads(IReadOnlyList<string> words)
    {
        const string usage = "ads loaded on|off, ads finish, ads close or ads state";
        IAdsControl ads = session.Ads ?? throw new ScriptException("this run has no ad service");
        var args = Arguments(words, 1, 2, usage);
        // The count check above allows one or two words for every form, so the guards settle the
        // exact number: "ads finish now" passes it but ends in the usage error, as does "ads
        // loaded" alone.
        switch (args[0])
        {
            case "loaded" when args.Length == 2:
                ads.SetLoaded(OnOff(args[1], "ads loaded on|off"));
                return JsonLine.Ok;
            case "finish" when args.Length == 1:
                return ads.Finish() ? JsonLine.Ok : throw new ScriptException("no full-screen ad is in view");
            case "close" when args.Length == 1:
                return ads.Close() ? JsonLine.Ok : throw new ScriptException("no full-screen ad is in view");
            case "state" when args.Length == 1:
                return JsonLine.Of(ads.State);
            default:
                throw new ScriptException("usage: " + usage);
        }
    }

    private string Shot(IReadOnlyList<string> words)
    {
        var path = Arguments(words, 1, "shot PATH")[0];
        // An empty word still counts as an argument, so Arguments lets it through and it has to be
        // caught here.
        if (path.Length == 0)
        {
            throw new ScriptException("shot takes the path of a PNG file to write");
        }

        if (view is null)
        {
            throw new ScriptException("shot needs a window: run the script with --window");
        }

        // SaveScreenshot returns null on success and otherwise the problem, which goes into the
        // error message.
        return view.SaveScreenshot(path) is { } problem ? throw new ScriptException($"could not save a screenshot to {path}: {problem}") : JsonLine.Ok;
    }

    // ---- Arguments ----

    private GameObject Object(IReadOnlyList<string> words, string usage) => Find(Arguments(words, 1, usage)[0]);

    /// <summary>
    /// Turns a missing object into an error for the commands that need one; exists asks the world
    /// directly instead, so that absence is an answer of false.
    /// </summary>
    private GameObject Find(string name) => _world.Find(name) ?? throw new ScriptException($"no object is named '{name}'");

    private static string[] Arguments(IReadOnlyList<string> words, int count, string usage) => Arguments(words, count, count, usage);

    private static string[] Arguments(IReadOnlyList<string> words, int min, int max, string usage)
    {
        // The command's own name is not an argument: "tap 1 2" is three words and gives two.
        var given = words.Count - 1;
        if (given < min)
        {
            throw new ScriptException("usage: " + usage);
        }

        if (given > max)
        {
            // Too many words often means an unquoted name, as in "pos Big Door", which gives two
            // where one is allowed; hence the hint about quotes.
            throw new ScriptException($"usage: {usage} (a name with blanks is written in double quotes)");
        }

        return words.Skip(1).ToArray();
    }

    /// <summary>
    /// The match is case-sensitive, so "On" is refused with the usage text.
    /// </summary>
    private static bool OnOff(string word, string usage) => word switch
    {
        "on" => true,
        "off" => false,
        _ => throw new ScriptException("usage: " + usage),
    };

    /// <summary>
    /// Parsing is independent of the machine's locale, with a point for decimals and exponents
    /// allowed, so "1e3" is 1000. The finite check is needed because "NaN" and "Infinity" parse
    /// successfully and would otherwise reach frame times and tap points.
    /// </summary>
    private static bool TryParseFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
