/*
 * Follows a level from the first screen through play to a win or a loss, and on to the results,
 * the shop, the prize wheel or a replay. Most tests build a GameWorld with preset saves, tap the
 * empty table to start, clear plates or call Defeat, then let frames run before reading labels,
 * positions and saved keys. A loss shows its results only after a countdown of 1.2 seconds, so the
 * waits around it are chosen to fall just before or just after its end. Two tests build their own
 * world, to watch save writes or to leave out scene objects.
 */
using Forkful.Engine;
using Forkful.Game.Content;
using Forkful.Game.Level;
using Forkful.Tests.Engine.Storage;

namespace Forkful.Tests.Level;

/// <summary>
/// Most visibility checks here read positions: a screen, label or gauge at 0 is in place, while 100
/// or 999 on one axis means it is parked out of view. The controller's stage is 0 when no level is
/// in play and counts from 1 during one.
/// </summary>
public class LevelFlowTests
{
    [Fact]
    public void A_first_run_shows_level_one_with_nothing_owned_but_the_first_skins()
    {
        var game = new GameWorld();
        var prefs = game.World.Prefs;

        Assert.Equal("1", game.Text(ObjectNames.CurLevels));
        Assert.Equal("0", game.Text(ObjectNames.BestScore));
        Assert.Equal("0", game.Text(ObjectNames.Score));
        Assert.Equal("0", game.Text(ObjectNames.ScoreShadow2));
        Assert.Equal("0", game.Text(ObjectNames.GemLabel));
        Assert.Equal("0", game.Text(ObjectNames.TabletsLabel));
        Assert.Equal(1, prefs.GetInt(PrefKeys.Level));
        Assert.Equal([1, 1, 1, 1], new[] { prefs.GetInt("hh1"), prefs.GetInt("vh1"), prefs.GetInt(PrefKeys.CurHand), prefs.GetInt(PrefKeys.CurVilka) });
        Assert.Equal(999f, game.LocalPosition(ObjectNames.TimeCircle).Y);
        Assert.Equal(0f, game.Position(ObjectNames.FirstScreen).Y);
    }

    [Theory]
    [InlineData(-4, "1")]
    [InlineData(0, "1")]
    [InlineData(12, "12")]
    public void The_saved_level_is_shown_and_one_no_writer_produces_counts_as_a_first_run(int saved, string shown)
    {
        // A level below 1 becomes 1 and is written back that way, while gems stored as text and a
        // negative tablet count both show as 0.
        var game = new GameWorld(p =>
        {
            p.SetInt(PrefKeys.Level, saved);
            p.SetString(PrefKeys.Gem, "lots");
            p.SetInt(PrefKeys.Tablets, -3);
        });

        Assert.Equal(shown, game.Text(ObjectNames.CurLevels));
        Assert.Equal(int.Parse(shown, System.Globalization.CultureInfo.InvariantCulture), game.World.Prefs.GetInt(PrefKeys.Level));
        Assert.Equal("0", game.Text(ObjectNames.GemLabel));
        Assert.Equal("0", game.Text(ObjectNames.TabletsLabel));
    }

    // The results card names one reason: the clock first, then a boss gauge past one half, else bad food.
    [Theory]
    [InlineData(1, 0, 0.5f, "lost_time")]
    [InlineData(1, 1, 0.9f, "lost_time")]
    [InlineData(0, 1, 0.6f, "lost_rival")]
    [InlineData(0, 1, 0.5f, "lost_food")]
    [InlineData(0, 0, 0.9f, "lost_food")]
    public void A_lost_level_shows_the_one_reason_it_was_lost(int timeout, int levelType, float gauge, string reason)
    {
        var game = new GameWorld();
        game.TapTable();
        game.PlateAtRest();
        // The three fields are set right before Defeat with no frame between, so the running game
        // cannot change them first. A gauge of exactly 0.5 is not past half and falls through to
        // food, as does 0.9 when LvlType is 0.
        game.Controller.timeout = timeout;
        game.Controller.LvlType = levelType;
        game.Controller.BossGauge = gauge;

        game.Controller.Defeat();

        Assert.All(new[] { "lost_time", "lost_rival", "lost_food" }, face => Assert.Equal(face == reason ? 0f : 100f, game.LocalPosition(face).X));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    public void Each_colour_step_eases_the_table_to_the_next_of_six_colours_and_after_the_sixth_back_to_the_first(int steps, int colour)
    {
        // The table starts on colour 0 and no level is begun, so only these calls move it: 6 steps
        // wrap to 0 and 7 steps to 1.
        var game = new GameWorld();
        for (var i = 0; i < steps; i++)
        {
            game.Controller.ColorUp();
        }

        // Each frame closes about 2 × Dt, one thirtieth, of the gap to the target colour. After
        // 240 frames some 0.0003 of it is left, well inside the two decimals compared.
        game.Seconds(4f);
        var expected = game.Controller.LevelColor[colour];
        var background = game.World.MainCamera!.Background;
        Assert.Equal(6, game.Controller.LevelColor.Length);
        Assert.Equal(expected.R, background.R, 2);
        Assert.Equal(expected.G, background.G, 2);
        Assert.Equal(expected.B, background.B, 2);
    }

    [Fact]
    public void The_game_writes_its_save_only_in_frames_that_change_a_key()
    {
        // The store records each write attempt in Tries, so an unchanged count over a stretch of
        // frames proves that nothing was saved. GameWorld has no parameter for a store, which is
        // why the world is put together by hand here.
        var store = new FlakyStore();
        var world = new World(new WorldOptions
        {
            Seed = 1,
            PrefsStore = store,
            Device = new Device("English", new SimulatedClock(new DateTime(2026, 3, 7, 12, 0, 0, DateTimeKind.Local)), null, new GameLog()),
        });
        store.ClockOf = world;
        GameContent.Register(world);
        world.LoadFirstScene(GameContent.FirstScene);
        for (var i = 0; i < 10; i++)
        {
            world.Frame(GameWorld.Dt);
        }

        // The first start writes its defaults; the first screen and a level in play then change nothing until a tap or a bite.
        var writes = store.Tries.Count;
        for (var i = 0; i < 240; i++)
        {
            world.Frame(GameWorld.Dt);
        }

        Assert.Equal(writes, store.Tries.Count);
        world.Input.Press(world.MainCamera!.WorldToScreen(new System.Numerics.Vector3(0f, -4.6f, 0f), world.Input.ViewSize));
        world.Frame(GameWorld.Dt);
        // The count is taken again after the tap's own frame, since that frame may write. The two
        // seconds that follow end well before level one's ten-second clock could cause a loss and
        // its saves.
        writes = store.Tries.Count;
        for (var i = 0; i < 120; i++)
        {
            world.Frame(GameWorld.Dt);
        }

        Assert.Equal(writes, store.Tries.Count);
    }

    [Fact]
    public void A_tap_starts_level_one_and_its_time_running_out_loses_it_then_the_results_and_a_replay()
    {
        var game = new GameWorld();
        game.TapTable();

        Assert.Equal(999f, game.Position(ObjectNames.FirstScreen).Y);
        Assert.Equal(0f, game.LocalPosition(ObjectNames.LevelBar).X);
        Assert.Equal(0f, game.LocalPosition(ObjectNames.TimeCircle).Y);
        Assert.Equal(-0.65f, game.Position(ObjectNames.Tutorial).X, 3);
        Assert.Equal("1", game.Text(ObjectNames.CurLevel));
        Assert.Equal("2", game.Text(ObjectNames.NextLevel));
        var plate = game.PlateAtRest();
        Assert.Equal(0f, plate.Transform.Position.X);

        // Level one allows ten seconds from the moment the plate rests: 9.9 leaves it running and
        // 0.2 more carries it over.
        game.Seconds(9.9f);
        Assert.Equal(0, game.Controller.timeout);
        var sounds = game.World.Audio.PlayCount;
        game.Seconds(0.2f);
        Assert.Equal(1, game.Controller.timeout);
        Assert.NotNull(game.World.Find("eff_timeout(Clone)"));
        Assert.True(game.World.Audio.PlayCount > sounds);
        Assert.False(game.Timer.Enabled);
        Assert.Equal(999f, game.Position(ObjectNames.Tutorial).X);

        // Taps during the countdown start nothing.
        game.TapTable();
        Assert.Equal(100f, game.Position(ObjectNames.PreLevelInfo).X);
        // The countdown began within the last 0.2 seconds, so 1.25 more outlasts its 1.2 wherever
        // in that span it started.
        game.Seconds(1.25f);

        Assert.Equal(0f, game.Position(ObjectNames.PreLevelInfo).X);
        Assert.Equal("LEVEL 1", game.Text(ObjectNames.LevelLabel));
        Assert.Equal("SCORE: 0", game.Text(ObjectNames.ScoreNow));
        Assert.Equal("BEST SCORE: 0", game.Text(ObjectNames.ScoreBest));
        Assert.Equal(0f, game.Position(ObjectNames.FirstScreen).Y);
        Assert.Equal(0, game.Controller.stage);

        game.TapTable();
        Assert.Equal(100f, game.Position(ObjectNames.PreLevelInfo).X);
        Assert.Equal(1, game.Controller.stage);
        Assert.Equal(1, game.Controller.level);
        Assert.True(game.Timer.Enabled);
    }

    [Fact]
    public void Clearing_every_plate_wins_the_level_and_saves_the_next_one()
    {
        var game = new GameWorld();
        game.TapTable();
        // Level one has three stages. ClearStage waits for the next plate to rest before it takes
        // the food, so the calls can follow one another directly, and the third one wins.
        game.ClearStage();
        Assert.Equal(2, game.Controller.stage);
        game.ClearStage();
        game.ClearStage();

        Assert.Equal(2, game.Controller.level);
        Assert.Equal(0, game.Controller.stage);
        Assert.Equal(2, game.World.Prefs.GetInt(PrefKeys.Level));
        Assert.Contains("WIN :1", game.Log.TakeLines());
        Assert.Equal("2", game.Text(ObjectNames.CurLevels));
        Assert.Equal(999f, game.Position(ObjectNames.Tutorial).X);
        Assert.Equal(100f, game.LocalPosition(ObjectNames.LevelBar).X);
        Assert.Equal(0f, game.Position(ObjectNames.FirstScreen).Y);
        Assert.NotNull(game.World.Find("EffLevelComplete(Clone)"));
        Assert.Equal(new Color(1f, 0.7f, 0.3f, 1f), game.World.Find(ObjectNames.C2)!.GetComponent<SpriteRenderer>()!.Color);
        Assert.False(game.Timer.Enabled);
    }

    [Fact]
    public void After_a_win_the_timer_goes_and_the_strip_shows_and_the_next_level_starts_afresh()
    {
        var game = new GameWorld();
        game.TapTable();
        var camera = game.World.MainCamera!.GameObject.GetComponent<Camera>()!;
        // Lets the colour settle before it is noted for the comparison at the end, while leaving
        // enough of the ten-second clock to clear the plates.
        game.Seconds(4f);
        var firstColour = camera.Background;
        game.ClearStage();
        game.ClearStage();
        game.ClearStage();

        Assert.Equal(100f, game.LocalPosition(ObjectNames.TimeCircle).Y);
        Assert.Equal(0f, game.Position(ObjectNames.LevelBar5).X);
        Assert.Equal(game.Text(ObjectNames.GemPlus), game.Text(ObjectNames.GemPlusShadow));
        Assert.NotNull(game.World.Find(ObjectNames.NextLevel)!.GetComponent<Forkful.Game.Motion.ScaleUpPong>());
        Assert.Contains("sound_complete", game.Heard.Select(h => h.Sound));

        var boss = game.World.Find(ObjectNames.ImgCircleBoss)!.GetComponent<FilledImage>()!;
        // Moves the boss ring off its starting value, so the 0.5 read after the tap proves that
        // starting a level resets it.
        boss.FillAmount = 0.9f;
        game.Seconds(1f);
        game.TapTable();

        Assert.Equal(0.5f, boss.FillAmount);
        Assert.Equal(0.01f, game.World.Find(ObjectNames.Progress)!.Transform.LocalScale.X, 4);
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 1f), game.World.Find(ObjectNames.C2)!.GetComponent<SpriteRenderer>()!.Color);
        Assert.NotNull(game.World.Find(ObjectNames.TimerCircleAll)!.GetComponent<Forkful.Game.Motion.ScaleDownPong>());
        Assert.Equal(("2", "3"), (game.Text(ObjectNames.CurLevel), game.Text(ObjectNames.NextLevel)));

        // Each level has a colour of its own.
        game.Seconds(4f);
        var now = camera.Background;
        // Sums the differences over the three channels, so a change in any one of them is enough.
        Assert.True(MathF.Abs(now.R - firstColour.R) + MathF.Abs(now.G - firstColour.G) + MathF.Abs(now.B - firstColour.B) > 0.05f, "level 2 kept level 1's colour");
    }

    [Fact]
    public void A_loss_takes_the_timer_away_at_once_and_its_results_show_the_level_the_best_and_a_cleared_score()
    {
        var game = new GameWorld(p =>
        {
            p.SetInt(PrefKeys.Level, 3);
            p.SetInt(PrefKeys.BestScore, 50);
            p.SetInt(PrefKeys.CurScore, 20);
        });
        Assert.Equal(("50", "20", "20"), (game.Text(ObjectNames.BestScore), game.Text(ObjectNames.ScoreShadow), game.Text(ObjectNames.ScoreShadow2)));
        game.TapTable();
        game.PlateAtRest();

        game.Controller.Defeat();
        // Read without running a frame: Defeat itself has to move the timer away, not the
        // countdown that follows.
        Assert.Equal(100f, game.LocalPosition(ObjectNames.TimeCircle).Y);
        game.Seconds(1.3f);

        Assert.Equal("LEVEL 3", game.Text(ObjectNames.LevelLabel));
        Assert.Equal("BEST SCORE: 50", game.Text(ObjectNames.ScoreBest));
        // The lost score of 20 is cleared, and as it is below 50 the best stays as it was.
        Assert.Equal("0", game.Text(ObjectNames.ScoreShadow2));
    }

    [Fact]
    public void Each_cleared_stage_grows_the_bar_by_its_share_and_merged_steps_add_one_share()
    {
        var game = new GameWorld();
        game.TapTable();
        var progress = game.World.Find(ObjectNames.Progress)!.Transform;
        Assert.Equal(0.01f, progress.LocalScale.X, 4);

        game.ClearStage();
        game.Seconds(0.5f);
        // The bar starts at a scale of 0.01, and each of the three stages adds one third.
        Assert.Equal(0.01f + (1f / 3f), progress.LocalScale.X, 3);

        // The second call comes two frames later, while the first is still growing the bar. The
        // two merge into one share, so the bar ends at 0.01 + 2/3 and not at 0.01 + 3/3.
        game.Controller.ProgressUp();
        game.Frames(2);
        game.Controller.ProgressUp();
        game.Seconds(0.5f);
        Assert.Equal(0.01f + (2f / 3f), progress.LocalScale.X, 3);
    }

    [Fact]
    public void A_second_defeat_restarts_the_countdown_and_the_results_come_once()
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.CurScore, 30));
        game.TapTable();
        game.PlateAtRest();
        game.Controller.Defeat();
        game.Seconds(1f);
        // Sets the countdown back to 1.2 seconds. One frame and one second later about 0.18 is
        // left, so the results are still hidden although two seconds have passed since the first
        // defeat; 0.3 more brings them up.
        game.Controller.Defeat();
        game.Frames(1);
        Assert.Contains(game.World.SceneObjects, o => o.Name == "eff_bue(Clone)");
        game.Seconds(1f);
        Assert.Equal(100f, game.Position(ObjectNames.PreLevelInfo).X);

        game.Seconds(0.3f);
        Assert.Equal("NEW RECORD!", game.Text(ObjectNames.ScoreNow));
        Assert.Equal(30, game.World.Prefs.GetInt(PrefKeys.BestScore));
        Assert.Equal(0, game.World.Prefs.GetInt(PrefKeys.CurScore));

        // A marker: results shown a second time would write the level over it.
        game.World.Find(ObjectNames.LevelLabel)!.GetComponent<TextLabel>()!.Text = "seen";
        game.Seconds(1f);
        Assert.Equal("seen", game.Text(ObjectNames.LevelLabel));
    }

    [Fact]
    public void The_first_screen_shows_the_saved_numbers_after_the_shop_and_after_a_loss()
    {
        var game = new GameWorld(p =>
        {
            p.SetInt(PrefKeys.Level, 7);
            p.SetInt(PrefKeys.CurScore, 40);
            p.SetInt(PrefKeys.BestScore, 25);
        });
        // The scene change needs a few frames to finish, and the shop's home button can be looked
        // up only once its scene is loaded.
        game.Tap(game.Position("b_shop").X, game.Position("b_shop").Y);
        game.Frames(5);
        Assert.Equal(SceneNames.Shop, game.World.SceneName);
        game.Tap(game.Position("b_home").X, game.Position("b_home").Y);
        game.Frames(5);
        Assert.Equal(SceneNames.Game, game.World.SceneName);
        Assert.Equal(["7", "8"], [game.Text(ObjectNames.CurLevel), game.Text(ObjectNames.NextLevel)]);

        game.TapTable();
        game.Controller.Defeat();
        game.Seconds(1.3f);
        Assert.Equal(0f, game.Position(ObjectNames.PreLevelInfo).X);
        string[] score = [ObjectNames.Score, ObjectNames.ScoreShadow, ObjectNames.Score2, ObjectNames.ScoreShadow2];
        Assert.All(score, name => Assert.Equal("0", game.Text(name)));
        // The score of 40 beat the saved best of 25, so it became the best before the score was
        // cleared to 0.
        Assert.Equal("40", game.Text(ObjectNames.BestScore));
        Assert.Equal(["7", "8"], [game.Text(ObjectNames.CurLevel), game.Text(ObjectNames.NextLevel)]);
    }

    [Fact]
    public void A_tap_as_the_countdown_reaches_exactly_zero_leaves_one_consistent_state()
    {
        var game = new GameWorld();
        game.TapTable();
        game.PlateAtRest();
        // Steps one frame at a time to catch the countdown as it starts; the bound of 1200 frames,
        // twenty seconds, ends the loop if it never does.
        for (var i = 0; i < 1200 && !game.Controller.DefeatCountdownState.Running; i++)
        {
            game.Frames(1);
        }

        // 1.2 − 4 × 0.3 is exactly 0 in single precision.
        Assert.Equal(1, game.Controller.timeout);
        game.Frames(4, 0.3f);
        Assert.Equal(0f, game.Controller.DefeatCountdownState.Left);

        game.TapTable();
        // Either outcome of the tap is accepted, results shown or a new level started. What must
        // hold is that timer, first screen and plate count all agree with it; a mixture would
        // leave the game half in each state.
        var results = game.Position(ObjectNames.PreLevelInfo).X == 0f;
        Assert.Equal(!results, game.Timer.Enabled);
        Assert.Equal(results ? 0f : 999f, game.Position(ObjectNames.FirstScreen).Y);
        game.Frames(1);
        Assert.Equal(results ? 0 : 1, game.World.Find(ObjectNames.ForTarelok)!.Transform.ChildCount);

        // Whatever this tap did, the next one plays a single plate of level 1.
        if (results)
        {
            game.TapTable();
        }

        game.PlateAtRest();
        // A tap during play must not lay a second plate or bring up the results.
        game.TapTable();
        game.Frames(1);
        Assert.Equal(1, game.World.Find(ObjectNames.ForTarelok)!.Transform.ChildCount);
        Assert.Equal(100f, game.Position(ObjectNames.PreLevelInfo).X);
        Assert.True(game.Timer.Enabled);
    }

    [Theory]
    [InlineData("time", ObjectNames.LostTime)]
    [InlineData("bad food", ObjectNames.LostFood)]
    [InlineData("rival", ObjectNames.LostRival)]
    public void The_results_card_says_why_the_level_was_lost(string cause, string face)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, cause == "rival" ? 5 : 1));
        game.TapTable();
        game.PlateAtRest();
        // Each loss is brought about through the clock or a message, without setting the
        // controller's fields by hand, so this also covers how the reason gets recorded. The rival
        // case starts on level 5, the others on level 1.
        switch (cause)
        {
            case "time":
                // Half a second past the ten-second limit, so part of the countdown has already
                // run before the wait below.
                game.Seconds(10.5f);
                break;
            case "bad food":
                game.World.MainCamera!.GameObject.BroadcastMessage(Messages.Defeat);
                break;
            default:
                game.World.MainCamera!.GameObject.BroadcastMessage(Messages.BossEatScore, new System.Numerics.Vector2(0f, 11f));
                break;
        }

        game.Seconds(1.3f);
        Assert.Equal(0f, game.Position(ObjectNames.PreLevelInfo).X);
        foreach (var name in new[] { ObjectNames.LostTime, ObjectNames.LostFood, ObjectNames.LostRival })
        {
            Assert.Equal(name == face ? 0f : 100f, game.LocalPosition(name).X);
        }
    }

    [Fact]
    public void A_score_equal_to_the_best_is_shown_as_a_score()
    {
        var game = new GameWorld(p =>
        {
            p.SetInt(PrefKeys.CurScore, 30);
            p.SetInt(PrefKeys.BestScore, 30);
        });
        game.TapTable();
        game.Controller.Defeat();
        game.Seconds(1.3f);
        // A record has to be strictly above the best; 30 against 30 is an ordinary score.
        Assert.Equal("SCORE: 30", game.Text(ObjectNames.ScoreNow));
    }

    [Fact]
    public void Finishing_a_level_already_lost_changes_nothing()
    {
        var game = new GameWorld();
        game.TapTable();
        game.Controller.Defeat();
        // Must be ignored once Defeat has ended the level, or one level would count as both lost
        // and won. The frame after it gives any delayed effect a chance to show.
        game.Controller.FinishLevel();
        game.Frames(1);
        Assert.Equal(1, game.Controller.level);
        Assert.Equal(1, game.World.Prefs.GetInt(PrefKeys.Level));
        Assert.DoesNotContain(game.Log.TakeLines(), l => l.StartsWith("WIN", StringComparison.Ordinal));
    }

    /// <summary>
    /// The reward is 4 plus one gem for each 20 points begun, capped at 35: 20 points give 5, 21
    /// give 6, 600 give 34 and 601 reach the cap.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 5)]
    [InlineData(20, 5)]
    [InlineData(21, 6)]
    [InlineData(40, 6)]
    [InlineData(600, 34)]
    [InlineData(601, 35)]
    [InlineData(100000, 35)]
    public void The_gem_reward_rises_with_the_score_up_to_35(int score, int gems) =>
        Assert.Equal(gems, LevelMain.Reward(score));

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(10, true)]
    [InlineData(14, false)]
    public void Winning_every_fifth_level_opens_the_prize_wheel(int won, bool wheel)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, won));
        game.TapTable();
        // Wins at once without clearing plates. The level that decides is the one just won, not
        // the next one saved, so 5 opens the wheel and 6 does not; the frame lets the scene change
        // happen.
        game.Controller.FinishLevel();
        game.Frames(1);
        Assert.Equal(wheel ? SceneNames.Wheel : SceneNames.Game, game.World.SceneName);
    }

    [Fact]
    public void A_tap_on_a_button_reaches_the_button_and_starts_no_level()
    {
        var game = new GameWorld();
        var button = game.World.CreateObject("b_test");
        button.Tag = Tags.Button;
        // Placed exactly where TapTable taps, a spot that would otherwise start a level, so the
        // button has to take the tap for itself.
        button.Transform.Position = new System.Numerics.Vector3(0f, -4.6f, -5f);
        button.AddComponent<BoxCollider>().Size = new System.Numerics.Vector2(1f, 1f);
        var pressed = button.AddComponent<ButtonProbe>();

        game.TapTable();

        Assert.Equal(1, pressed.Presses);
        Assert.NotNull(button.GetComponent<Forkful.Game.Motion.ScaleDownPong>());
        Assert.Equal(0, game.Controller.stage);
        Assert.Equal(0f, game.Position(ObjectNames.FirstScreen).Y);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void Level_one_always_plays_on_the_first_colour_and_other_levels_step_to_the_next(int level, int colour)
    {
        // The step counts from the colour the scene starts on, not from the level number, so level
        // 3 lands on colour 1 just as level 2 does.
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, level));
        game.TapTable();
        game.Seconds(4f);

        Assert.True(game.Controller.InPlay);
        var expected = game.Controller.LevelColor[colour];
        var background = game.World.MainCamera!.Background;
        Assert.Equal(expected.R, background.R, 2);
        Assert.Equal(expected.G, background.G, 2);
        Assert.Equal(expected.B, background.B, 2);
    }

    // A scene may lack the camera or the colour table: the controller then leaves the background as the scene made it.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_a_camera_or_without_colours_the_background_is_left_alone(bool camera, bool colours)
    {
        // Each row leaves out one of the two things the easing needs. The frames must run without
        // an exception, an empty colour table included, and the background must stay black or,
        // with no camera, be absent.
        var world = Engine.Worlds.WithScene(w =>
        {
            var obj = w.CreateObject(ObjectNames.MainCamera);
            if (camera)
            {
                obj.AddComponent<Camera>().Background = Color.Black;
            }

            obj.AddComponent<LevelMain>().LevelColor = colours ? [new Color(1f, 0.5f, 0f, 1f)] : [];
        });

        for (var i = 0; i < 30; i++)
        {
            world.Frame(GameWorld.Dt);
        }

        Assert.False(world.Find(ObjectNames.MainCamera)!.GetComponent<LevelMain>()!.InPlay);
        Assert.Equal(camera ? Color.Black : null, world.Find(ObjectNames.MainCamera)!.GetComponent<Camera>()?.Background);
    }

    [Fact]
    public void A_loss_with_no_effect_template_set_still_counts_down_to_the_results()
    {
        var game = new GameWorld();
        game.TapTable();
        // The effect is only decoration: without its template the countdown still has to start, or
        // the player would never reach the results.
        game.Controller.eff_bue = null;

        game.Controller.Defeat();

        Assert.True(game.Controller.DefeatCountdownState.Running);
        game.Seconds(1.5f);
        Assert.Equal(0f, game.Position(ObjectNames.PreLevelInfo).X);
    }

    [Fact]
    public void After_a_win_the_next_level_s_ring_stays_full_until_its_first_plate_comes_to_rest()
    {
        var game = new GameWorld();
        game.TapTable();
        for (var i = 0; i < 3; i++)
        {
            game.ClearStage();
        }

        Assert.Equal(2, game.World.Prefs.GetInt(PrefKeys.Level));
        game.Seconds(1f);
        game.TapTable();
        game.Frames(3);

        Assert.True(game.Controller.InPlay);
        // Guards the check below: a plate already at rest has side 1 and would have started the
        // clock, so the full ring would prove nothing.
        Assert.NotEqual(1, game.CurrentPlate()!.side);
        Assert.Equal(1f, game.World.Find(ObjectNames.ImgCircle)!.GetComponent<FilledImage>()!.FillAmount);
    }

    [Fact]
    public void The_background_eases_towards_the_level_colour()
    {
        var game = new GameWorld();
        var camera = game.World.MainCamera!;
        camera.Background = Color.Black;
        // From black, one frame brings each channel to 2 × Dt of its target, one thirtieth. No
        // level has started, so the target is the first colour.
        game.Frames(1);
        var target = game.Controller.LevelColor[0];
        Assert.Equal(target.R * 2f * GameWorld.Dt, camera.Background.R, 4);
        game.Seconds(5f);
        Assert.Equal(target.R, camera.Background.R, 3);
    }
}
