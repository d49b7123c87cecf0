using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Motion;
using Forkful.Game.Player;

namespace Forkful.Game.Menus;

/// <summary>
/// The prize wheel's scene: the first tap after 0.7 s sets the wheel turning, a second tap (or 4 s) stops it,
/// the stop angle picks the prize (gems, tablets, a hand or a fork skin), the view scrolls down to the prize
/// and a last tap leaves, to the shop after a skin and to the game otherwise. After levels 5, 10, 15 and 20
/// the stop is steered into a skin sector.
/// </summary>
public sealed class Ruletka : Component
{
    /// <summary>Seconds after the scene starts before a tap counts.</summary>
    public const float TapDelay = 0.7f;

    /// <summary>The phase timer's value at the stop; 2 s later the view scrolls.</summary>
    public const float StoppedTimer = 1000f;

    /// <summary>The camera's world y at the prize.</summary>
    public const float PrizeCameraY = -7.5f;

    /// <summary>The camera's scroll speed down to the prize, in world units per second.</summary>
    public const float ScrollSpeed = 10f;

    // The phase timer's value when the spin starts, and when an untouched wheel stops by itself.
    private const float SpinTimer = 1f;
    private const float SelfStopTimer = 5f;

    // The wheel's prize sectors are 45° of stop angle wide; each edge the pointer passes on the face ticks.
    private const float SectorDegrees = 45f;

    /// <summary>The wheel; it carries a disabled <see cref="RotateZ"/> that turns it while it spins.</summary>
    public GameObject? ruletka;

    /// <summary>Degrees the wheel's face turns per degree of stop angle, as its picture is painted; 0 means not set and becomes 1.</summary>
    public float FaceTurn;

    /// <summary>The strip of prize pictures, found by name at creation; its world x brings the won prize into view.</summary>
    public GameObject? prize;

    // Seconds since the scene started, 1 when the spin starts, 1000 at the stop: the age of the phase.
    private float timer;

    // 0 = waiting for the first tap, 1 = spinning, 2 = stopped.
    private int trig;

    // The saved level less one: the level just won.
    private int level;

    // 1 once a skin has been won: the way out is the shop.
    private int GoShop;

    // The sector under the pointer when last looked at (first when the spin starts), so each edge passed while spinning ticks.
    private int tickSector;

    /// <summary>The phase (0 waiting, 1 spinning, 2 stopped), its age and whether the way out is the shop, for tests.</summary>
    internal (int Phase, float Age, bool ToShop) State => (trig, timer, GoShop == 1);

    protected override void Awake() => prize = World.Find(MenuNames.Prize);

    protected override void Start()
    {
        level = World.Prefs.GetInt(PrefKeys.Level) - 1;
        if (FaceTurn == 0f)
        {
            FaceTurn = 1f;
        }

        // The gem count in view starts right, and Prize_Pic keeps it right.
        World.SetLabel(ObjectNames.GemLabel, World.Prefs.SavedCount(PrefKeys.Gem));
    }

    protected override void Update()
    {
        TickPastEdges();
        timer += World.Time.DeltaTime;
        var tapped = World.Input.Down;
        if (tapped && timer > TapDelay)
        {
            if (trig == 1)
            {
                StopWheel();
                LevelBonus();
            }
            else if (trig == 0)
            {
                var spin = ruletka?.GetComponent<RotateZ>();
                if (spin is not null)
                {
                    spin.Enabled = true;
                }

                // The wheel turns before this component in later frames, so the sector at rest is noted now: the first edge ticks too.
                if (ruletka is not null)
                {
                    tickSector = Sector(ruletka);
                }

                trig = 1;
                var hint = World.Find(MenuNames.TapHint);
                if (hint is not null)
                {
                    World.Destroy(hint);
                }

                World.SetWorldX(MenuNames.StopHint, 0f);
                timer = SpinTimer;
            }
        }

        if (timer > SelfStopTimer && trig == 1)
        {
            StopWheel();
            LevelBonus();
        }

        if (timer > StoppedTimer + 2f)
        {
            var camera = World.MainCamera?.Transform;
            if (camera is null)
            {
                return;
            }

            if (camera.Position.Y <= PrizeCameraY)
            {
                camera.SetWorldY(PrizeCameraY);
                if (tapped)
                {
                    Leave();
                }
            }
            else
            {
                camera.SetWorldY(camera.Position.Y - (ScrollSpeed * World.Time.DeltaTime));
            }
        }
    }

    /// <summary>True once the view has scrolled down to the prize: the next tap leaves the scene.</summary>
    public bool AtPrize => timer > StoppedTimer + 2f && World.MainCamera?.Transform.Position.Y <= PrizeCameraY;

    /// <summary>Leaves the wheel: to the shop after a skin prize, else back to the game.</summary>
    public void Leave() => World.LoadScene(GoShop == 1 ? SceneNames.Shop : SceneNames.Game);

    /// <summary>Stops the wheel at a drawn angle (steered at levels 5, 10, 15 and 20), turns it there and awards that angle's prize.</summary>
    public void LevelBonus()
    {
        timer = StoppedTimer;
        trig = 2;
        var random = World.Random;
        var a = random.Range(0.01f, 314f);

        // Two single redraws thin out the two skin sectors; whatever the second draw gives stands.
        if (a > 45f && a < 90f)
        {
            a = random.Range(0.01f, 314f);
        }

        if (a > 270f && a < 315f)
        {
            a = random.Range(0.01f, 314f);
        }

        if (level == 5 || level == 15)
        {
            a = 62 + random.Range(-20, 20);
        }
        else if (level == 10 || level == 20)
        {
            a = 292 + random.Range(-20, 20);
        }

        if (ruletka is not null)
        {
            var angles = ruletka.Transform.EulerAngles;
            ruletka.Transform.EulerAngles = angles with { Z = a * FaceTurn };
        }

        Prize_Pic(a);
        World.PlaySound(ObjectNames.SoundWheelStop);
        World.PlaySound(GoShop == 1 ? ObjectNames.SoundSkin : ObjectNames.SoundPrize);
        var hint = World.Find(MenuNames.StopHint);
        if (hint is not null)
        {
            World.Destroy(hint);
        }

        World.SetWorldX(MenuNames.Congrats, 0f);
    }

    /// <summary>Awards the prize of a stop angle: seven sectors of 45°, each holding its lower bound.</summary>
    public void Prize_Pic(float rot)
    {
        var prefs = World.Prefs;
        switch (rot)
        {
            case >= 0f and < 45f:
                AddGems(50);
                break;
            case >= 45f and < 90f:
                ShowPrize(100f);
                SkinApplyHand(0);
                break;
            case >= 90f and < 135f:
                AddTablets(4);
                break;
            case >= 135f and < 180f:
                AddGems(25);
                break;
            case >= 180f and < 225f:
                AddTablets(2);
                break;
            case >= 225f and < 270f:
                AddGems(10);
                break;
            case >= 270f and < 315f:
                ShowPrize(200f);
                SkinApplyVilka(0);
                break;
        }

        void AddGems(int gems)
        {
            ShowPrize(0f);
            World.SetLabel(MenuNames.GemPrize, "+" + gems.ToString(System.Globalization.CultureInfo.InvariantCulture));
            var total = GameMath.AddCount(prefs.SavedCount(PrefKeys.Gem), gems);
            prefs.SetInt(PrefKeys.Gem, total);

            // The gem count in view follows the prize; left alone it would show gems the player no longer has.
            World.SetLabel(ObjectNames.GemLabel, total);
        }

        void AddTablets(int tablets)
        {
            ShowPrize(300f);
            var total = GameMath.AddCount(prefs.SavedCount(PrefKeys.Tablets), tablets);
            prefs.SetInt(PrefKeys.Tablets, total);
            World.SetLabel(ObjectNames.TabletsLabel, total);
        }
    }

    /// <summary>Awards a hand skin (3 at level 5, 2 at 10 and 15, 4 at 20, else a random one from 2): owned and worn.</summary>
    public void SkinApplyHand(int prz) => ApplySkin(MenuNames.HandPrize, hand: true);

    /// <summary>Awards a fork skin the same way as <see cref="SkinApplyHand"/>.</summary>
    public void SkinApplyVilka(int prz) => ApplySkin(MenuNames.ForkPrize, hand: false);

    private void ApplySkin(string pictureName, bool hand)
    {
        var picture = World.Find(pictureName);
        var pictures = picture?.GetComponent<CollectionItems>();
        var table = hand ? pictures?.Hands : pictures?.Vilki;
        var s = level switch
        {
            5 => 3,
            10 or 15 => 2,
            20 => 4,
            _ => World.Random.Range(2, table?.Length ?? 0),
        };

        var prefs = World.Prefs;
        prefs.SetInt(hand ? PrefKeys.HandOwned(s) : PrefKeys.ForkOwned(s), 1);
        prefs.SetInt(hand ? PrefKeys.CurHand : PrefKeys.CurVilka, s);
        var renderer = picture?.GetComponent<SpriteRenderer>();
        if (renderer is not null && table is not null && s < table.Length)
        {
            renderer.Sprite = table[s];
        }

        GoShop = 1;
    }

    private void ShowPrize(float x) => prize?.Transform.SetWorldX(x);

    private void TickPastEdges()
    {
        if (trig != 1 || ruletka is null)
        {
            return;
        }

        var sector = Sector(ruletka);
        if (sector != tickSector)
        {
            World.PlaySound(ObjectNames.SoundWheelTick);
        }

        tickSector = sector;
    }

    private int Sector(GameObject wheel) => (int)(wheel.Transform.EulerAngles.Z / (SectorDegrees * FaceTurn));

    // Disabled at once, so it cannot turn the wheel again in this frame after the stop angle is set; removed at the frame's end.
    private void StopWheel()
    {
        var spin = ruletka?.GetComponent<RotateZ>();
        if (spin is not null)
        {
            spin.Enabled = false;
            World.Destroy(spin);
        }
    }
}
