using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Motion;

namespace Forkful.Game.Plate;

/// <summary>
/// The five-level strip shown between levels: the levels of the current group of five, those already
/// won in orange, a bar that grows over one second up to the current level, which then turns red and
/// breathes for three seconds.
/// </summary>
/// <remarks>It takes its cells' normal scale before the level controller's first <c>ShowBar</c>, hence the early order.</remarks>
[ExecutionOrder(-10)]
public sealed class LevelBar5 : Component
{
    private const float Step = 0.25f;
    private const float BreatheFor = 3f;
    private const float Idle = 9999f;
    private static readonly Color Grey = new(0.3f, 0.3f, 0.3f, 1f);
    private static readonly Color Orange = new(1f, 0.7f, 0.3f, 1f);
    private static readonly Color Red = new(0.9f, 0.3f, 0.25f, 1f);

    /// <summary>[0] the bar (its local x scale is its length, 0 to 1); [1] to [5] the cells, left to right.</summary>
    public GameObject?[] l = [];

    /// <summary>[1] to [5] the cells' number labels; [0] is not read.</summary>
    public GameObject?[] lt = [];

    private Vector3 size;
    private float progress;
    private float progress_timer;
    private int level;
    private int levelMath;
    private float timer;
    private bool doaction;

    // The breathing put on the current cell, removed three seconds after the mark.
    private ScaleZButton? breathing;

    /// <summary>Shows the strip for a level: its group's numbers, the levels before it marked, the bar's step to it begun.</summary>
    public void ShowBar(int lvl)
    {
        // No writer sends a level below 1; such a number would point the current cell at the bar.
        lvl = Math.Max(1, lvl);
        levelMath = 0;
        Transform.SetWorldX(0f);
        level = lvl;
        ResetAll();

        var group = (lvl - 1) / 5;
        var cell = ((lvl - 1) % 5) + 1;
        levelMath = group;
        Tint(1, Orange);
        progress = 0f;
        SetBar(0f);
        if (cell >= 3)
        {
            progress = 0.25f;
            Tint(2, Orange);
        }

        if (cell >= 4)
        {
            progress = 0.5f;
            Tint(3, Orange);
        }

        if (cell == 5)
        {
            progress = 0.75f;
            Tint(4, Orange);
        }

        progress_timer = 0f;
        level = cell;
        doaction = true;
        for (var k = 1; k <= 5; k++)
        {
            var label = At(lt, k)?.GetComponent<TextLabel>();
            if (label is not null)
            {
                label.Text = GameMath.AddCount(levelMath * 5, k).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        var score = World.Prefs.SavedCount(PrefKeys.CurScore);
        World.SetLabel(ObjectNames.Score2, score);
        World.SetLabel(ObjectNames.ScoreShadow2, score);
    }

    /// <summary>Returns the five cells to their normal scale and grey.</summary>
    public void ResetAll()
    {
        for (var k = 1; k <= 5; k++)
        {
            var cell = At(l, k);
            if (cell is not null)
            {
                cell.Transform.LocalScale = size;
            }

            Tint(k, Grey);
        }
    }

    protected override void Start()
    {
        size = At(l, 1)?.Transform.LocalScale ?? Vector3.One;
        timer = Idle;
        doaction = false;
        progress_timer = 1f;
    }

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        if (doaction)
        {
            progress_timer += Step * dt;
            if (progress_timer >= Step)
            {
                progress_timer = Step;
                if (level != 1)
                {
                    SetBar(progress + Step);
                }

                FinishStep();
            }
            else if (level == 1)
            {
                progress_timer = Step;
                FinishStep();
            }
            else
            {
                SetBar(progress + progress_timer);
            }
        }

        timer -= dt;
        if (timer < 0f)
        {
            // The breathing goes at the end of this frame but would still take one more step after this restore.
            if (breathing is not null)
            {
                breathing.Enabled = false;
            }

            var cell = At(l, level);
            if (cell is not null)
            {
                cell.Transform.LocalScale = size;
            }

            timer = Idle;
        }
    }

    private void FinishStep()
    {
        Tint(level, Red);
        var cell = At(l, level);
        if (cell is not null)
        {
            // Written after its Awake, which would read a percentage: here the band is 20 % and the pace slow.
            breathing = cell.AddComponent<ScaleZButton>();
            breathing.size = 0.2f;
            breathing.speed = 0.02f;
            World.Destroy(breathing, BreatheFor);
        }

        doaction = false;
        timer = BreatheFor;
    }

    private void SetBar(float length)
    {
        var bar = At(l, 0);
        if (bar is not null)
        {
            bar.Transform.LocalScale = bar.Transform.LocalScale with { X = length };
        }
    }

    private void Tint(int k, Color color)
    {
        var sprite = At(l, k)?.GetComponent<SpriteRenderer>();
        if (sprite is not null)
        {
            sprite.Color = color;
        }
    }

    private static GameObject? At(GameObject?[] objects, int k) =>
        k >= 0 && k < objects.Length && objects[k] is { } o && o.Exists() ? o : null;
}
