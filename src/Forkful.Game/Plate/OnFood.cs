using System.Globalization;
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Motion;

namespace Forkful.Game.Plate;

/// <summary>
/// The scorer on every food piece. Good food feeds the boss gauge and, for the player, scores with a
/// same-kind run multiplier, a pop-up and, from the third in a row, praise; bad food costs a tablet or the level.
/// </summary>
public sealed class OnFood : Component
{
    private const int MaxMultiplier = 3;
    private static readonly Vector3 PopupAt = new(0f, -4.5f, 0f);
    private static readonly Color[] PopupColors = [new(1f, 1f, 1f), new(1f, 1f, 0.3f), new(1f, 0.3f, 0.3f)];
    private static readonly string[] EatSounds = [ObjectNames.SoundFood1, ObjectNames.SoundFood2, ObjectNames.SoundFood3];

    /// <summary>The piece's base points; also its weight on the boss gauge.</summary>
    public int score;

    /// <summary>The praise template copied on a run of three.</summary>
    public GameObject? GreatText;

    // Two forks may deliver this piece in one frame (a cut-short throw and the opponent's arrival);
    // it is still there until the frame ends, but only the first delivery counts.
    private bool settled;

    /// <summary>Settles this piece for an eater, once: 1 the player, 0 the opponent.</summary>
    public void GetScore(int player)
    {
        if (settled)
        {
            return;
        }

        settled = true;
        var camera = World.MainCamera?.GameObject;

        // Both tests see the piece intact: its removal waits for the end of the frame.
        if (GameObject.Tag == Tags.Eat)
        {
            camera?.BroadcastMessage(Messages.BossEatScore, new Vector2(player, score));
            if (player == 1)
            {
                ScoreForPlayer(camera?.GetComponent<LevelMain>());
            }
            else
            {
                // The opponent's bites are heard, softer than the player's own, so a race can be followed by ear.
                World.PlaySound(ObjectNames.SoundRivalBite);
            }

            World.Destroy(GameObject);
        }

        if (GameObject.Tag == Tags.EatBad)
        {
            // Bad food says so first; the tablet's rattle, or the loss, follows it.
            World.PlaySound(ObjectNames.SoundYuck);
            UseTablet(camera);
            World.Destroy(GameObject);
        }
    }

    /// <summary>Shows the praise text, unless one is on screen already.</summary>
    public void WoW()
    {
        if (World.Find(ObjectNames.GreatTextCopy) is null)
        {
            World.InstantiateInPlace(GreatText);
        }
    }

    private void ScoreForPlayer(LevelMain? controller)
    {
        var popup = World.Find(ObjectNames.ScoreUp);
        GameObject? copy = null;
        if (popup is not null)
        {
            var tilt = World.Random.Range(-15, 15);
            copy = World.Instantiate(popup, PopupAt, GameMath.Euler(0f, 0f, tilt));
            copy.AddComponent<TextUp2>();
            copy.AddComponent<ScaleUpPong>();
        }

        var run = 1;
        if (controller is not null)
        {
            if (controller.ScBonusName == GameObject.Name)
            {
                controller.ScBonus++;
            }
            else
            {
                controller.ScBonus = 1;
                controller.ScBonusName = GameObject.Name;
            }

            run = controller.ScBonus;
        }

        var m = Math.Min(run, MaxMultiplier);
        var row = Math.Clamp(m, 1, MaxMultiplier) - 1;
        World.PlaySound(EatSounds[row]);
        var label = copy?.GetComponent<TextLabel>();
        if (label is not null)
        {
            label.Color = PopupColors[row];
        }

        if (m >= MaxMultiplier)
        {
            WoW();
        }

        var points = m * score;
        if (label is not null)
        {
            label.Text = "+" + points.ToString(CultureInfo.InvariantCulture);
        }

        // A negative saved score is no writer's and reads as 0, as on the controller's screens.
        var total = GameMath.AddCount(World.Prefs.SavedCount(PrefKeys.CurScore), points);
        var shown = total.ToString(CultureInfo.InvariantCulture);
        World.SetLabel(ObjectNames.Score, shown);
        World.SetLabel(ObjectNames.Score2, shown);
        World.SetLabel(ObjectNames.ScoreShadow, shown);
        World.SetLabel(ObjectNames.ScoreShadow2, shown);
        World.Prefs.SetInt(PrefKeys.CurScore, total);
        World.AttachTo<ScaleUpPong>(ObjectNames.Score);
    }

    private void UseTablet(GameObject? camera)
    {
        var tablets = World.Prefs.SavedCount(PrefKeys.Tablets);
        if (tablets < 1)
        {
            camera?.BroadcastMessage(Messages.Defeat);
            return;
        }

        World.PlaySound(ObjectNames.SoundTablets);
        tablets--;
        World.Prefs.SetInt(PrefKeys.Tablets, tablets);
        World.SetLabel(ObjectNames.TabletsLabel, tablets);
        World.AttachTo<ScaleUpPong>(ObjectNames.TabletsLabel);
    }
}
