using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Bridges;
using Forkful.Game.Motion;
using Forkful.Game.Plate;
using Forkful.Game.Player;

namespace Forkful.Game.Level;

/// <summary>
/// The level controller on the main camera: the first screen, starting a level, the stage bar,
/// losing (countdown, then the results screen) and winning (reward, next level, prize wheel).
/// What a level holds is laid out by the catalogue part of this class; boss stages by the boss part.
/// </summary>
public sealed partial class LevelMain : Component
{
    private const float DefeatCountdown = 1.2f;

    private static readonly string[] LossReasons = [ObjectNames.LostTime, ObjectNames.LostFood, ObjectNames.LostRival];

    // Fields in the order the scene's author sees them.
    private GameObject? img_Circle_Boss;
    private float boss_cirk;
    private float deffit;
    public int ScBonus;
    public string ScBonusName = "";
    public GameObject? EffLevelComplete;
    public GameObject? gem_plus;
    public GameObject? eff_bue;
    public GameObject? eff_timeout;
    public int timeout;
    public GameObject? Player2;
    private GameObject? progress;
    private float prgstag;
    private int num_food;
    private GameObject? TimeCircle;

    // Looked up and not used further: kept as the controller's reference to "Canvas", which the script's field command reads.
#pragma warning disable IDE0052
    private GameObject? Canvas;
#pragma warning restore IDE0052
    private bool LevelStarted;
    private int stages;
    private float TRotate;
    public int LvlType;
    private bool defet;
    public Color[] LevelColor = [];
    private int cur_color;
    public GameObject?[] Food = [];
    public GameObject?[] levelFood = [];
    private float progrTimer;
    private int progrDo;
    private int stg;
    public GameObject? tarelka;
    public int level;
    public int stage;

    /// <summary>True while a level is played: from the tap that starts it to its win or loss.</summary>
    public bool InPlay => LevelStarted;

    // The last piece of a won level, still on its way to the mouth: the win is heard when it is eaten.
    private GameObject? winAfterBite;

    /// <summary>The boss gauge: the player's share of the boss level, 0.5 at its start; tests set it to reach an ending.</summary>
    internal float BossGauge
    {
        get => boss_cirk;
        set => boss_cirk = value;
    }

    /// <summary>The stages the level in play has, for tests.</summary>
    internal int Stages => stages;

    /// <summary>Whether a lost level's countdown to the results runs, and the seconds it has left, for tests.</summary>
    internal (bool Running, float Left) DefeatCountdownState => (defet, deffit);

    protected override void Awake()
    {
        img_Circle_Boss = World.Find(ObjectNames.ImgCircleBoss);
        progress = World.Find(ObjectNames.Progress);
        TimeCircle = World.Find(ObjectNames.TimeCircle);
        Canvas = World.Find(ObjectNames.Canvas);
        boss_cirk = 0.5f;
        LevelStarted = false;
        SetTimerEnabled(false);
    }

    protected override void Start()
    {
        var prefs = World.Prefs;
        if (prefs.GetString(PrefKeys.Gift) != DayCode.Of(World.Device.Clock.Now))
        {
            World.SetLocalX(ObjectNames.DailyGiftOrVideo, -100f);
        }

        World.SetLabel(ObjectNames.TabletsLabel, World.Prefs.SavedCount(PrefKeys.Tablets));
        if (prefs.GetInt(PrefKeys.CurHand) < 1)
        {
            prefs.SetInt(PrefKeys.CurHand, 1);
        }

        if (prefs.GetInt(PrefKeys.CurVilka) < 1)
        {
            prefs.SetInt(PrefKeys.CurVilka, 1);
        }

        prefs.SetInt(PrefKeys.HandOwned(1), 1);
        prefs.SetInt(PrefKeys.ForkOwned(1), 1);

        // A first run reads 0; no writer ever saves a level below 1, so such a value counts as a first run too.
        level = prefs.GetInt(PrefKeys.Level);
        if (level < 1)
        {
            level = 1;
            prefs.SetInt(PrefKeys.Level, 1);
        }

        World.SetLabel(ObjectNames.BestScore, World.Prefs.SavedCount(PrefKeys.BestScore));
        ShowScore(World.Prefs.SavedCount(PrefKeys.CurScore));
        World.SetLabel(ObjectNames.GemLabel, World.Prefs.SavedCount(PrefKeys.Gem));
        World.SetLabel(ObjectNames.CurLevels, level);

        // The level header is in view on the first screen too, and a reload of the scene must not show its built-in numbers.
        ShowLevelHeader();
        TimeCircle?.Transform.SetLocalY(999f);
        World.Send(ObjectNames.LevelBar5, Messages.ShowBar, level);
    }

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        var input = World.Input;

        var buttonTap = false;
        if (input.Down)
        {
            var hit = World.Physics.RaycastPoint(input.WorldPosition);
            if (hit.Hit && hit.Tag == Tags.Button)
            {
                World.PlaySound(ObjectNames.SoundClick);
                hit.GameObject!.AddComponent<ScaleDownPong>();
                hit.GameObject.BroadcastMessage(Messages.ActionButton);
                buttonTap = true;
            }
        }

        var camera = GameObject.GetComponent<Camera>();
        if (camera is not null && LevelColor.Length > 0)
        {
            camera.Background = GameMath.Lerp(camera.Background, LevelColor[cur_color], 2f * dt);
        }

        if (LevelStarted)
        {
            if (LvlType == 1 && boss_cirk > 1.0f)
            {
                Defeat();
            }
        }
        else if (input.Down && !buttonTap && !(deffit > 0f))
        {
            StartLevel();
        }

        if (winAfterBite is not null && !winAfterBite.Exists())
        {
            // Gone without reaching a mouth: the win waits no longer.
            PlayWin();
        }

        if (defet)
        {
            deffit -= dt;

            // At exactly 0 a tap may already start a level (above), so the results must be due then too:
            // otherwise that tap replays the lost stage and these results then land on a level in play.
            if (!(deffit > 0f) && stage != 0)
            {
                ShowResults();
            }
        }

        if (progrDo == 1)
        {
            progrTimer += 3f * dt;
            GrowBar(3f * dt);
            if (progrTimer > prgstag)
            {
                GrowBar(-(progrTimer - prgstag));
                progrTimer = 0f;
                progrDo = 0;
            }
        }
    }

    /// <summary>The stage's plate was cleared: on to the next one, or the end of the level.</summary>
    public void StageUp()
    {
        stage++;
        ProgressUp();
        LevelStage();
    }

    /// <summary>The level is lost: effect, sound, a 1.2 s countdown to the results; the plates go.</summary>
    public void Defeat()
    {
        World.SetWorldX(ObjectNames.Tutorial, 999f);
        World.PlaySound(ObjectNames.SoundBue);
        if (timeout == 1)
        {
            // The clock ran out: an alarm rings over the loss, as the effect shows a clock instead of the "bue".
            World.PlaySound(ObjectNames.SoundTimeout);
        }

        deffit = DefeatCountdown;
        if (timeout == 0)
        {
            World.InstantiateInPlace(eff_bue);
        }
        else if (timeout == 1)
        {
            World.InstantiateInPlace(eff_timeout);
        }

        ShowLossReason();
        defet = true;
        World.SetLocalY(ObjectNames.BossHelp, 100f);
        World.SetLocalX(ObjectNames.BossFirstHint, 100f);
        LevelStarted = false;
        World.SetLocalY(ObjectNames.GemIcon, 0f);
        TimeCircle?.Transform.SetLocalY(100f);
        SetTimerEnabled(false);

        var plates = World.Find(ObjectNames.ForTarelok)?.Transform;
        if (plates is not null)
        {
            for (var i = 0; i < plates.ChildCount; i++)
            {
                World.Destroy(plates.GetChild(i).GameObject);
            }
        }
    }

    /// <summary>Empties the stage bar and sets the growth of one stage.</summary>
    public void ProgressReset(int stg)
    {
        if (progress is not null)
        {
            progress.Transform.LocalScale = progress.Transform.LocalScale with { X = 0.01f };
        }

        prgstag = 1f / stg;
    }

    /// <summary>Grows the stage bar by one stage over the next frames.</summary>
    public void ProgressUp() => progrDo = 1;

    /// <summary>The start of every level: per-level fields, colour, timer pulse, level labels.</summary>
    public void PreLoadLevel()
    {
        timeout = 0;
        ScBonus = 1;
        ScBonusName = "";
        ColorUp();
        defet = false;
        World.SetWorldX(ObjectNames.PreLevelInfo, 100f);
        World.AttachTo<ScaleDownPong>(ObjectNames.TimerCircleAll);
        stage = 1;
        SetSpriteColor(ObjectNames.C2, new Color(0.3f, 0.3f, 0.3f, 1f));
        ShowLevelHeader();
    }

    /// <summary>Moves to the next background colour, round the table.</summary>
    public void ColorUp()
    {
        cur_color++;
        if (cur_color > LevelColor.Length - 1)
        {
            cur_color = 0;
        }
    }

    /// <summary>After the last stage: a win (reward, next level, wheel after every fifth) or, in a boss level, maybe a loss.</summary>
    public void FinishLevel()
    {
        if (defet)
        {
            return;
        }

        var won = !(LvlType == 1 && boss_cirk > 0.5f);
        if (!won)
        {
            Defeat();
        }

        World.Device.Log.Write("WIN :" + (won ? "1" : "0"));
        if (won)
        {
            var code = AnalyticsCodes.ForWonLevel(level);
            if (code != 0)
            {
                World.SetWorldY(ObjectNames.Metrika, code);
            }

            // The plate counts the last piece gone as soon as the fork lifts it; the jingle waits for its bite.
            winAfterBite = PieceOnItsWay();
            if (winAfterBite is null)
            {
                World.PlaySound(ObjectNames.SoundComplete);
            }

            World.InstantiateInPlace(gem_plus);
            var reward = Reward(World.Prefs.SavedCount(PrefKeys.CurScore));
            World.SetLabel(ObjectNames.GemPlus, reward);
            World.SetLabel(ObjectNames.GemPlusShadow, reward);
            if (EffLevelComplete is not null)
            {
                World.Instantiate(EffLevelComplete, Vector3.Zero, EffLevelComplete.Transform.Rotation);
            }

            SetSpriteColor(ObjectNames.C2, new Color(1f, 0.7f, 0.3f, 1f));
            World.AttachTo<ScaleUpPong>(ObjectNames.NextLevel);
            GameObject.BroadcastMessage(Messages.LevelFinished);
            stg = 0;
            stage = 0;
            level = GameMath.AddCount(level, 1);
            World.Prefs.SetInt(PrefKeys.Level, level);
            GetGift();
            if (World.SceneLoadRequested && winAfterBite is not null)
            {
                // The wheel's scene ends this one before any bite lands.
                PlayWin();
            }

            TimeCircle?.Transform.SetLocalY(100f);
            LevelStarted = false;
            World.SetWorldY(ObjectNames.FirstScreen, 0f);
            SetTimerEnabled(false);
            World.Send(ObjectNames.LevelBar5, Messages.ShowBar, level);
        }

        World.SetLabel(ObjectNames.CurLevels, level);
        World.SetLocalX(ObjectNames.LevelBar, 100f);
    }

    /// <summary>A piece reached a mouth: the win of a level waiting for its last bite is heard now.</summary>
    public void GotEat()
    {
        if (winAfterBite is not null)
        {
            PlayWin();
        }
    }

    /// <summary>After every fifth level won, the prize wheel.</summary>
    public void GetGift()
    {
        if ((level - 1) % 5 == 0)
        {
            World.LoadScene(SceneNames.Wheel);
        }
    }

    /// <summary>The gems for a won level: ⌈score / 20⌉ + 4, at most 35.</summary>
    public static int Reward(int score) => Math.Min((int)Math.Ceiling(score / 20.0) + 4, 35);

    private void StartLevel()
    {
        if (winAfterBite is not null)
        {
            // A quick tap starts the next level before the last bite of this one lands: the win is not skipped.
            PlayWin();
        }

        World.Send(ObjectNames.NotDestruct, Messages.ShowADS);
        World.SetLocalX(ObjectNames.LevelBar, 0f);
        World.SetLocalX(ObjectNames.LevelBar5, 100f);
        LevelStarted = true;
        SetTimerEnabled(true);
        TimeCircle?.Transform.SetLocalY(0f);
        boss_cirk = 0.5f;
        SetBossFill();
        LevelStage();
        ProgressReset(stages);
        World.SetWorldY(ObjectNames.FirstScreen, 999f);
    }

    private void ShowResults()
    {
        var prefs = World.Prefs;
        World.SetLabel(ObjectNames.LevelLabel, "LEVEL " + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        World.SetWorldX(ObjectNames.PreLevelInfo, 0f);
        World.SetWorldX(ObjectNames.LevelBar, 100f);
        var score = World.Prefs.SavedCount(PrefKeys.CurScore);
        World.SetLabel(ObjectNames.ScoreNow, "SCORE: " + score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (score > World.Prefs.SavedCount(PrefKeys.BestScore))
        {
            prefs.SetInt(PrefKeys.BestScore, score);
            World.SetLabel(ObjectNames.ScoreNow, "NEW RECORD!");
            World.PlaySound(ObjectNames.SoundRecord);
        }

        var best = World.Prefs.SavedCount(PrefKeys.BestScore);
        World.SetLabel(ObjectNames.ScoreBest, "BEST SCORE: " + best.ToString(System.Globalization.CultureInfo.InvariantCulture));
        prefs.SetInt(PrefKeys.CurScore, 0);

        // The first screen comes back with these results: its run score and best score are the saved ones.
        ShowScore(0);
        World.SetLabel(ObjectNames.BestScore, best);
        var opponent = World.Find(ObjectNames.Opponent);
        if (opponent is not null)
        {
            World.Destroy(opponent);
        }

        LevelStarted = false;
        stage = 0;
        World.SetWorldY(ObjectNames.FirstScreen, 0f);
    }

    // The results card says why: the time ran out, the rival took more of the gauge, or bad food came with no tablet.
    private void ShowLossReason()
    {
        var reason = timeout == 1 ? ObjectNames.LostTime : LvlType == 1 && boss_cirk > 0.5f ? ObjectNames.LostRival : ObjectNames.LostFood;
        foreach (var face in LossReasons)
        {
            World.SetLocalX(face, face == reason ? 0f : 100f);
        }
    }

    private void ShowScore(int score)
    {
        World.SetLabel(ObjectNames.Score, score);
        World.SetLabel(ObjectNames.ScoreShadow, score);
        World.SetLabel(ObjectNames.Score2, score);
        World.SetLabel(ObjectNames.ScoreShadow2, score);
    }

    private void ShowLevelHeader()
    {
        World.SetLabel(ObjectNames.CurLevel, level);
        World.SetLabel(ObjectNames.NextLevel, GameMath.AddCount(level, 1));
    }

    private void PlayWin()
    {
        winAfterBite = null;
        World.PlaySound(ObjectNames.SoundComplete);
    }

    // The good piece a fork is carrying to a mouth, the player's or the opponent's, or null.
    private GameObject? PieceOnItsWay()
    {
        foreach (var eater in (ReadOnlySpan<string>)[ObjectNames.Player1, ObjectNames.Opponent])
        {
            var point = World.Find(eater)?.Transform.Find(ObjectNames.Point);
            var flight = point is null ? null : vilka.FlyingOn(point.GameObject);
            if (flight?.go is { } piece && piece.Exists() && piece.Tag == Tags.Eat && piece.Transform.Parent == flight.Transform)
            {
                return piece;
            }
        }

        return null;
    }

    private void GrowBar(float by)
    {
        if (progress is not null)
        {
            var scale = progress.Transform.LocalScale;
            progress.Transform.LocalScale = scale with { X = scale.X + by };
        }
    }

    private void SetBossFill()
    {
        var image = img_Circle_Boss?.GetComponent<FilledImage>();
        if (image is not null)
        {
            image.FillAmount = boss_cirk;
        }
    }

    private void SetSpriteColor(string name, Color color)
    {
        var sprite = World.Find(name)?.GetComponent<SpriteRenderer>();
        if (sprite is not null)
        {
            sprite.Color = color;
        }
    }

    private void SetTimerEnabled(bool enabled)
    {
        var timer = GameObject.GetComponent<TapFinger>();
        if (timer is not null)
        {
            timer.Enabled = enabled;
        }
    }
}
