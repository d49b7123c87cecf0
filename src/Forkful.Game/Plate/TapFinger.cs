using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Plate;

/// <summary>
/// The level timer beside the level controller: counts the level's time down on a ring and fails
/// the level when it runs out; while enabled it relays every touch to the player as a ray-cast result.
/// </summary>
public sealed class TapFinger : Component
{
    private GameObject? imgCircle;
    private int levelStarted;
    private float levTim;
    private float CurlevTim = 1f;

    /// <summary>The seconds the last reset gave the level, for tests.</summary>
    internal float LevelSeconds => 1f / levTim;

    protected override void Awake() => imgCircle = World.Find(ObjectNames.ImgCircle);

    /// <summary>A level begins with this many seconds: the ring is full again.</summary>
    public void TimerReset(float tim)
    {
        levTim = 1f / tim;
        CurlevTim = 1f;
        SetFill(1f);
    }

    /// <summary>A plate has come to rest: the count runs.</summary>
    public void LevelStarted() => levelStarted = 1;

    /// <summary>The level was won: the count stops.</summary>
    public void LevelFinished() => levelStarted = 0;

    protected override void Update()
    {
        var input = World.Input;
        var hit = default(RaycastHit);
        if (input.Down)
        {
            hit = World.Physics.RaycastPoint(input.WorldPosition);
        }

        if (levelStarted == 1)
        {
            CurlevTim -= levTim * World.Time.DeltaTime;
            SetFill(CurlevTim);
            if (!(CurlevTim >= 0f))
            {
                var controller = GameObject.GetComponent<LevelMain>();
                if (controller is null || controller.LvlType != 1)
                {
                    levelStarted = 0;
                    if (controller is not null)
                    {
                        controller.timeout = 1;
                    }

                    GameObject.BroadcastMessage(Messages.Defeat);
                }

                CurlevTim = 1f;
            }
        }

        if (input.Down)
        {
            World.Send(ObjectNames.Player1, Messages.Tap, hit);
        }
    }

    private void SetFill(float amount)
    {
        var image = imgCircle?.GetComponent<FilledImage>();
        if (image is not null)
        {
            image.FillAmount = amount;
        }
    }
}
