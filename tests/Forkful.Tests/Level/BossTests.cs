/*
 * Plays boss levels through a simulated game and checks the gauge, the layout, the opponent's
 * pacing and the way a level ends. Most tests start a level through StartedLevel or BossLevel,
 * then send messages or run frames and read the result from the controller and the scene. The
 * pacing tests use PacingTable instead, a bare scene with one opponent and a recorder of its
 * picks. The gauge starts at 0.5 and moves by score / 20, down for the player (eater 1) and up for
 * the opponent (eater 0). In the layout checks a local coordinate of 0 means in place and 100
 * means moved away.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content;
using Forkful.Game.Level;
using Forkful.Game.Motion;
using Forkful.Game.Plate;
using Forkful.Game.Player;
using Forkful.Hosting;
using Forkful.Script;
using Forkful.Tests.Plate;

namespace Forkful.Tests.Level;

public sealed class BossTests
{
    /// <summary>
    /// Height of the top edge of a plate at rest, its centre plus its radius. Forks and carried
    /// pieces are compared with it to tell whether they are clear of the plate.
    /// </summary>
    private const float PlateTop = PlateTemplate.RestY + (PlateTemplate.Diameter / 2f);

    /// <summary>
    /// A score of 5 moves the gauge by 5 / 20 = 0.25. Three apples for the player therefore give
    /// 0.5 − 0.75 = −0.25, and three for the opponent give 1.25.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.25f)]
    [InlineData(0, 1, 0.75f)]
    [InlineData(1, 3, -0.25f)]
    [InlineData(0, 3, 1.25f)]
    public void Each_piece_of_score_5_moves_the_gauge_a_quarter_towards_the_other_eater_without_bounds(int eater, int apples, float gauge)
    {
        var game = BossLevel();
        var applesOnPlate = Pieces(game).Where(p => p.Name == "apple(Clone)").Take(apples).ToList();
        Assert.Equal(apples, applesOnPlate.Count);

        foreach (var apple in applesOnPlate)
        {
            Assert.Equal(5, apple.GetComponent<OnFood>()!.score);
            apple.BroadcastMessage(Messages.GetScore, eater);
        }

        Assert.Equal(gauge, Gauge(game), 5);
        // The gauge itself runs past its ends, but the drawn circle is held between 0 and 1, so
        // −0.25 shows as empty and 1.25 as full.
        Assert.Equal(Math.Clamp(gauge, 0f, 1f), game.World.Find(ObjectNames.ImgCircleBoss)!.GetComponent<FilledImage>()!.FillAmount, 5);
    }

    /// <summary>
    /// Ten points bring the gauge to 0.5 + 10 / 20 = 1.0, which is still in play, while 10.2 bring
    /// it to 1.01 and lose. Level 6 is no boss level, so even 30 points do not end it.
    /// </summary>
    [Theory]
    [InlineData(5, 10f, false)]
    [InlineData(5, 10.2f, true)]
    [InlineData(6, 30f, false)]
    public void In_play_only_a_boss_gauge_above_the_whole_loses_and_it_does_so_at_the_next_frame(int level, float opponentPoints, bool lost)
    {
        // BossLevel switches the opponent off, so that its own eating cannot push a gauge of
        // exactly 1.0 over the limit during the second that follows.
        var game = level % 5 == 0 ? BossLevel() : StartedLevel(level);
        // The vector carries the eater in X and the points in Y. The timer is still running right
        // after the message, because the loss comes with the next frame.
        game.World.MainCamera!.GameObject.BroadcastMessage(Messages.BossEatScore, new Vector2(0f, opponentPoints));
        Assert.True(game.Timer.Enabled);

        game.Frames(1);
        Assert.Equal(lost, !game.Timer.Enabled);
        Assert.Equal(lost, game.World.Find("eff_bue(Clone)") is not null);

        // A gauge of exactly 1.0 stays in play however long it is held.
        game.Seconds(1f);
        Assert.Equal(lost, !game.Timer.Enabled);
    }

    [Theory]
    [InlineData(5, 0.5f, true)]
    [InlineData(5, 0.25f, true)]
    [InlineData(5, 0.55f, false)]
    [InlineData(10, 0.5f, true)]
    [InlineData(15, 0.55f, false)]
    public void At_the_end_a_gauge_up_to_one_half_wins_and_won_or_lost_the_boss_layout_is_taken_down(int level, float gauge, bool won)
    {
        var game = StartedLevel(level);
        var opponent = game.World.Find(ObjectNames.Opponent)!;
        opponent.GetComponent<Bot>()!.Enabled = false;
        // Clears every stage but the last, so the StageUp message sent below is the one that ends
        // the level.
        for (var stage = 1; stage < game.Controller.Stages; stage++)
        {
            game.ClearStage();
        }

        game.PlateAtRest();
        // Set directly, so that the result depends on this value alone and not on what was eaten
        // while the stages were cleared.
        game.Controller.BossGauge = gauge;

        // What the last plate sends once its good food is gone.
        game.World.MainCamera!.GameObject.BroadcastMessage(Messages.StageUp);

        Assert.Contains(won ? "WIN :1" : "WIN :0", game.Log.TakeLines());
        // Only a win moves the stored level on; after a loss the same level is played again.
        Assert.Equal(won ? level + 1 : level, game.World.Prefs.GetInt(PrefKeys.Level));

        // A lost boss level is a defeat like any other: its countdown to the results runs.
        Assert.Equal(!won, game.Controller.DefeatCountdownState.Running);
        Assert.Equal(0, game.Controller.LvlType);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.BossHelp).Y);
        Assert.Equal(0f, game.LocalPosition(ObjectNames.GemIcon).Y);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.Korona).X);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.LevelBar).X);
        Assert.Equal(0f, game.LocalPosition(ObjectNames.TimeCircle).X);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.BossFirstHint).X);
        // The layout is checked before any frame has run, the opponent's removal only after one.
        game.Frames(1);
        Assert.False(opponent.Exists());
    }

    [Theory]
    [InlineData(5, 0f)]
    [InlineData(10, 100f)]
    public void A_boss_level_starts_with_its_gauge_pulsing_the_crown_taken_off_and_the_hint_only_on_the_first(int level, float hintX)
    {
        // The level is stored before the tap that starts play, so the tap opens the boss level.
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, level));

        // As the level before left it: the crown on the badge.
        game.World.SetLocalX(ObjectNames.Korona, 0f);
        game.TapTable();

        Assert.Equal(hintX, game.LocalPosition(ObjectNames.BossFirstHint).X);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.Korona).X);
        Assert.Equal(0f, game.LocalPosition(ObjectNames.BossHelp).Y);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.GemIcon).Y);
        Assert.NotNull(game.World.Find(ObjectNames.BossCircle)!.GetComponent<ScaleDownPong>());
        Assert.NotNull(game.World.Find(ObjectNames.BossHelp)!.GetComponent<ScaleUpPong>());
    }

    [Fact]
    public void A_boss_level_lost_in_play_keeps_the_boss_layout_until_it_is_replayed_and_its_opponent_throws_nothing_meanwhile()
    {
        var game = BossLevel(botPlays: true);
        var opponent = game.World.Find(ObjectNames.Opponent)!;
        var picks = opponent.AddComponent<PickRecorder>();
        // Eleven points add 0.55, which takes an even gauge to 1.05 and loses at the next frame.
        game.World.MainCamera!.GameObject.BroadcastMessage(Messages.BossEatScore, new Vector2(0f, 11f));
        game.Frames(1);
        Assert.False(game.Timer.Enabled);
        // Forgets any picks made up to the losing frame, so that the empty list below speaks for
        // the countdown alone.
        picks.Picks.Clear();

        // The defeat countdown: the opponent is still at the table, but the plates are gone.
        game.Seconds(1.1f);
        Assert.True(opponent.Exists());
        Assert.Empty(picks.Picks);
        // The two waits enclose the end of the countdown: after 1.1 s the opponent is still there,
        // and by 1.3 s the results are up and it is gone.
        game.Seconds(0.2f);
        Assert.Equal(0f, game.Position(ObjectNames.PreLevelInfo).X);
        Assert.False(opponent.Exists());
        // The level type stays at boss and the clock stays away while the results show. The
        // gauge's help has already gone and the gem icon is back.
        Assert.Equal(1, game.Controller.LvlType);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.TimeCircle).X);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.Korona).X);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.BossHelp).Y);
        Assert.Equal(0f, game.LocalPosition(ObjectNames.GemIcon).Y);

        game.TapTable();
        var again = game.World.Find(ObjectNames.Opponent);
        Assert.NotNull(again);
        // The replay makes a new opponent and sets the gauge back to even; neither is carried over
        // from the lost round.
        Assert.NotSame(opponent, again);
        Assert.Equal(0.5f, Gauge(game));
        Assert.Equal(0f, game.LocalPosition(ObjectNames.BossHelp).Y);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.GemIcon).Y);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.LevelBar).X);
    }

    [Fact]
    public void The_opponent_rests_above_the_plate_and_its_first_pick_carries_the_first_good_piece_off_the_top_raising_the_gauge()
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, 5));
        game.TapTable();
        var opponent = game.World.Find(ObjectNames.Opponent)!;
        var fork = game.World.Find(ObjectNames.SkinVilka2)!;
        // The fork sits two levels below the opponent, so it moves along when the opponent does.
        Assert.Same(opponent.Transform, fork.Transform.Parent!.Parent);
        Assert.Equal(opponent.Transform.Position, game.Controller.Player2!.Transform.Position);
        Assert.True(fork.Transform.Position.Y - (PlayerContent.ForkHeight / 2f) > PlateTop, "the opponent's fork covers the plate at rest");
        Assert.InRange(MathF.Abs(opponent.Transform.Position.X), 0f, 2.8f - 0.5f);

        var created = game.World.Time.Time;
        game.PlateAtRest();
        // The recorder is added only once the plate is at rest. That must happen before the first
        // pick, due 0.4 s after the start, or Picks[0] would be a later one.
        var picks = opponent.AddComponent<PickRecorder>();
        var first = game.World.Find(ObjectNames.HolderInPlay)!.Transform.GetChild(0).GameObject;
        var score = first.GetComponent<OnFood>()!.score;
        var highest = float.MinValue;
        // Follows the piece for at most 180 frames and keeps the greatest height seen. Once the
        // piece is gone its position is no longer read and the last maximum stands.
        for (var i = 0; i < 180 && first.Exists(); i++)
        {
            game.Frames(1);
            highest = MathF.Max(highest, first.Exists() ? first.Transform.Position.Y : highest);
        }

        var (time, piece) = picks.Picks[0];
        // The pick is due at 0.4 s but can only come out on a frame, hence the allowance of one
        // frame on top of the rounding margin.
        Assert.InRange(time - created, 0.4 - 1e-4, 0.4 + GameWorld.Dt + 1e-4);
        Assert.Same(first, piece);
        Assert.False(first.Exists());
        Assert.True(highest > 4.2f, $"the piece went no higher than {highest}");
        Assert.Equal(0.5f + (score / 20f), Gauge(game), 5);
    }

    /// <summary>
    /// The base interval is 0.8 s at levels 5 and 249, giving a first pick at 0.4 s and gaps from
    /// 0.8 − 0.41 = 0.39 to 0.8 + 0.31 = 1.11 s. A speed of 2 gives 1.59 to 2.31 s. At levels 250
    /// and 500 the first pick comes at once and the gaps stay at 0.15 s.
    /// </summary>
    [Theory]
    [InlineData(5, 0f, 0.4f, 0.39f, 1.11f)]
    [InlineData(249, 0f, 0.4f, 0.39f, 1.11f)]
    [InlineData(5, 2f, 0.4f, 1.59f, 2.31f)]
    [InlineData(250, 0f, 0f, 0.15f, 0.15f)]
    [InlineData(500, 0f, 0f, 0.15f, 0.15f)]
    public void The_opponent_picks_first_after_half_an_interval_then_at_its_base_interval_from_0_41_s_early_to_0_31_s_late_but_no_sooner_than_0_15_s(
        int level, float speed, float firstAt, float shortest, float longest)
    {
        const float dt = 0.005f;
        var (world, bot, recorder, _) = PacingTable(level, pieces: 1);
        // One frame runs before the speed is changed, so the first pick is already planned from
        // the level's own interval. That is why the row with speed 2 still expects it at 0.4 s.
        world.Frame(dt);
        if (speed != 0f)
        {
            bot.SetBotSpeed(speed);
        }

        // The cap stands for 1000 s of play. 200 picks at the longest gap of 2.31 s need about 462
        // s, so it ends the loop only if the opponent stops picking.
        for (var i = 0; i < 200_000 && recorder.Picks.Count < 200; i++)
        {
            world.Frame(dt);
        }

        var times = recorder.Picks.Select(p => p.Time).ToList();
        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToList();
        Assert.InRange(times[0], firstAt, firstAt + dt + 1e-4);
        Assert.All(gaps, g => Assert.InRange(g, shortest - 1e-4, longest + dt + 1e-4));
        // A constant interval would pass the range check above. This one also asks that the 199
        // gaps come within 0.05 s of both ends, so the spread itself is tested.
        Assert.True(gaps.Min() < shortest + 0.05 && gaps.Max() > longest - 0.05, $"picks {gaps.Min():0.000} to {gaps.Max():0.000} s apart");
    }

    [Fact]
    public void The_first_pick_waits_until_the_half_interval_is_past_a_frame_ending_on_it_picks_nothing_yet()
    {
        // Frames of 0.2 s end exactly on 0.4 s, half the base interval of 0.8 s.
        var (world, _, recorder, _) = PacingTable(5, pieces: 1);
        world.Frame(0.2f);
        world.Frame(0.2f);
        Assert.Empty(recorder.Picks);

        // The third frame ends at 0.6 s, past the half interval, and brings exactly one pick.
        world.Frame(0.2f);
        Assert.Single(recorder.Picks);
    }

    [Fact]
    public void An_opponent_given_no_names_leaves_the_name_label_as_it_is_and_still_picks()
    {
        // An empty array is passed because null would make PacingTable fill in a name of its own.
        var (world, _, recorder, _) = PacingTable(5, pieces: 1, names: []);
        world.Find(ObjectNames.BotName)!.GetComponent<TextLabel>()!.Text = "rival";
        // Thirty frames are 0.5 s: past the first pick at 0.4 s and short of the earliest second
        // one at about 0.79 s, so a single pick is expected.
        for (var i = 0; i < 30; i++)
        {
            world.Frame(1f / 60f);
        }

        Assert.Equal("rival", world.Find(ObjectNames.BotName)!.GetComponent<TextLabel>()!.Text);
        Assert.Single(recorder.Picks);
    }

    [Fact]
    public void With_no_good_food_in_play_the_opponent_throws_nothing_and_with_some_it_names_the_first_piece()
    {
        var (world, _, recorder, holder) = PacingTable(5, pieces: 0);
        // Under this name the holder no longer counts as being in play, so the first 3 s test a
        // table with no plate at all. The next 3 s test a plate in play without food.
        holder.Name = ObjectNames.HolderCleared;
        for (var i = 0; i < 180; i++)
        {
            world.Frame(1f / 60f);
        }

        // A plate in play, still bare.
        holder.Name = ObjectNames.HolderInPlay;
        for (var i = 0; i < 180; i++)
        {
            world.Frame(1f / 60f);
        }

        Assert.Empty(recorder.Picks);
        var pieces = new[] { "pear", "plum" }.Select(n => world.CreateObject(n, holder.Transform)).ToList();
        // Seventy frames are about 1.17 s, just over the longest gap of 1.11 s. The loop stops at
        // the first pick, so that a second one cannot spoil the single-pick check.
        for (var i = 0; i < 70 && recorder.Picks.Count == 0; i++)
        {
            world.Frame(1f / 60f);
        }

        // Within one longest interval.
        Assert.Same(pieces[0], Assert.Single(recorder.Picks).Piece);
    }

    [Fact]
    public void The_opponent_s_name_is_drawn_anew_for_every_boss_level()
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, 5));
        var names = game.Controller.Player2!.GetComponent<Bot>()!.BotName;
        // With only one name to draw from, the check for two different names at the end could not
        // hold.
        Assert.True(names.Length > 1);
        var shown = new List<string>();
        for (var round = 0; round < 6; round++)
        {
            // Blanked before each round, so that a name left from the round before cannot pass for
            // a new one.
            game.World.Find(ObjectNames.BotName)!.GetComponent<TextLabel>()!.Text = "";
            game.TapTable();
            game.Frames(1);
            shown.Add(game.Text(ObjectNames.BotName));
            // Loses the level and waits out the defeat countdown, so that the next tap starts the
            // same boss level again.
            game.Controller.Defeat();
            game.Seconds(1.3f);
        }

        Assert.All(shown, name => Assert.Contains(name, names));
        Assert.True(shown.Distinct().Count() > 1, string.Join(", ", shown));
    }

    [Fact]
    public void A_script_sees_the_opponent_and_the_even_gauge_when_a_boss_level_starts()
    {
        using var session = GameSession.Start(new SessionOptions { Seed = 3, SimulatedClock = true });
        var runner = new ScriptRunner(session, null, GameHooks.For(session));
        var output = new StringWriter { NewLine = "\n" };

        // Each of the six commands answers with one line: three say ok, then come the opponent's
        // existence, the gauge and the level type. The writer's fixed line ending keeps the split
        // below the same on every platform.
        var code = runner.Run(new StringReader("set Level 5\nframes 30\ntap 0 -4.6\nexists \"Player2(Clone)\"\nfield \"Main Camera\" LevelMain.boss_cirk\nfield \"Main Camera\" LevelMain.LvlType"), output);

        Assert.Equal(0, code);
        Assert.Equal(["\"ok\"", "\"ok\"", "\"ok\"", "true", "0.5", "1"], output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    // Level 5 started with its first plate at rest; the opponent's pacing is stopped unless asked for.
    [Fact]
    public void A_piece_the_opponent_delivers_in_the_frame_a_tap_cuts_short_the_player_s_throw_at_it_is_settled_once()
    {
        // A dry run finds the frame in which the opponent delivers; the same run again taps in that frame.
        var (dry, _, dryEats) = PlayerChasesTheOpponentsPiece();
        var frames = 1;
        // The loop header runs the first frame, so the count starts at 1 and ends as the number of
        // the frame that delivers the piece. Both runs must play out alike for that number to fit
        // the second one.
        for (dry.Frames(1); !dryEats.BossEats.Any(e => e.X == 0f); dry.Frames(1))
        {
            Assert.True(++frames < 120, "the opponent never delivered its piece");
        }

        var (game, piece, eats) = PlayerChasesTheOpponentsPiece();
        // Stops one frame short of the delivery, with the player's fork still flying at the piece
        // and nothing eaten yet.
        game.Frames(frames - 1);
        Assert.Same(piece, Flight(game, ObjectNames.Player1)?.go);
        Assert.Empty(eats.BossEats);
        var gauge = Gauge(game);
        var score = piece.GetComponent<OnFood>()!.score;

        game.TapTable();

        var eat = Assert.Single(eats.BossEats);
        // Either side may get the piece, but only one of them: the gauge must move once, down if
        // the player ate it and up if the opponent did.
        Assert.Equal(gauge + ((eat.X == 1f ? -1 : 1) * score / 20f), Gauge(game), 5);
        // One more frame shows that the piece is gone and that no late second settlement follows.
        game.Frames(1);
        Assert.False(piece.Exists());
        Assert.Single(eats.BossEats);
    }

    // A boss level in which the opponent is carrying its first piece away and the player has just thrown at that piece too.
    private static (GameWorld Game, GameObject Piece, EatRecorder Eats) PlayerChasesTheOpponentsPiece()
    {
        var game = BossLevel(botPlays: true);
        // Clear of the plate, so that the tap hits the carried piece and no other.
        for (var i = 0; !(Flight(game, ObjectNames.Opponent) is { } flight && flight.Step == 2 && flight.go!.Transform.Position.Y > PlateTop); i++)
        {
            Assert.True(i < 300, "the opponent never carried a piece");
            game.Frames(1);
        }

        var piece = Flight(game, ObjectNames.Opponent)!.go!;
        // Sits on the main camera's object, where the eating messages are broadcast, and is added
        // before the tap so that it misses none of them.
        var eats = game.World.MainCamera!.GameObject.AddComponent<EatRecorder>();
        game.Tap(piece.Transform.Position.X, piece.Transform.Position.Y);
        // Makes sure the tap really sent the player's fork after the carried piece; otherwise the
        // test would prove nothing about two forks on one piece.
        Assert.Same(piece, Flight(game, ObjectNames.Player1)?.go);
        return (game, piece, eats);
    }

    /// <summary>
    /// Finds the flight under way for a player by looking up the child named Point and asking vilka
    /// what is flying on it. The result is null when there is no such child, and callers also treat
    /// it as null when nothing flies.
    /// </summary>
    private static vilka? Flight(GameWorld game, string player)
    {
        var point = game.World.Find(player)!.Transform;
        for (var i = 0; i < point.ChildCount; i++)
        {
            if (point.GetChild(i).GameObject.Name == ObjectNames.Point)
            {
                return vilka.FlyingOn(point.GetChild(i).GameObject);
            }
        }

        return null;
    }

    [Theory]
    [InlineData(5, 0f)]
    [InlineData(10, 100f)]
    public void Only_the_first_boss_level_explains_itself_and_the_hint_goes_with_the_level(int level, float hintX)
    {
        var game = StartedLevel(level);
        Assert.Equal(hintX, game.LocalPosition(ObjectNames.BossFirstHint).X);
        // Defeat is called directly and no frame runs before the check, so the hint must go within
        // that call.
        game.Controller.Defeat();
        Assert.Equal(100f, game.LocalPosition(ObjectNames.BossFirstHint).X);
    }

    /// <summary>
    /// The opponent is switched off only after the plate has come to rest, which is still ahead of
    /// its first pick, so a test with botPlays false starts from an untouched gauge and a full
    /// plate.
    /// </summary>
    private static GameWorld BossLevel(bool botPlays = false)
    {
        var game = StartedLevel(5);
        game.World.Find(ObjectNames.Opponent)!.GetComponent<Bot>()!.Enabled = botPlays;
        return game;
    }

    private static GameWorld StartedLevel(int level)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, level));
        game.TapTable();
        game.PlateAtRest();
        return game;
    }

    private static float Gauge(GameWorld game) => game.Controller.BossGauge;

    /// <summary>
    /// Reads only the holder in play and returns a finished list, so a caller may have pieces eaten
    /// without disturbing its own loop.
    /// </summary>
    private static IEnumerable<GameObject> Pieces(GameWorld game)
    {
        var holder = game.World.Find(ObjectNames.HolderInPlay)!.Transform;
        return Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).GameObject).ToList();
    }

    // An opponent on its own: its pacing, the name label it writes and a good-food holder in play with some pieces.
    private static (World World, Bot Bot, PickRecorder Recorder, GameObject Holder) PacingTable(int level, int pieces, string[]? names = null)
    {
        // These are filled inside the scene callback, which has to run before WithScene returns;
        // the null-forgiving return below relies on it.
        GameObject? holder = null;
        Bot? bot = null;
        PickRecorder? recorder = null;
        var world = Engine.Worlds.WithScene(w =>
        {
            w.CreateObject(ObjectNames.BotName).AddComponent<TextLabel>();
            holder = w.CreateObject(ObjectNames.HolderInPlay);
            for (var i = 0; i < pieces; i++)
            {
                w.CreateObject("piece" + i, holder.Transform);
            }

            var opponent = w.CreateObject(ObjectNames.Opponent);
            bot = opponent.AddComponent<Bot>();
            bot.BotName = names ?? ["Chef Test"];
            recorder = opponent.AddComponent<PickRecorder>();
        });
        // Stored before the caller runs its first frame, since the opponent's pacing depends on
        // the level.
        world.Prefs.SetInt(PrefKeys.Level, level);
        return (world, bot!, recorder!, holder!);
    }
}
