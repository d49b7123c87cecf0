using Forkful.Engine;

namespace Forkful.Game.Level;

/// <summary>Draws the stages of levels 10 and up, in three tiers that get harder: 10–39, 40–69, 70 and up.</summary>
public static class LevelGenerator
{
    /// <summary>
    /// Draws one stage of level <paramref name="level"/> in the fixed order of the tier's rows.
    /// The stage count is drawn only when the level begins; otherwise <paramref name="stages"/> is kept.
    /// </summary>
    public static GeneratedStage Draw(GameRandom random, int level, bool begins, int stages)
    {
        var d = level / 10;
        int c, n, b;
        float r;
        if (level < 40)
        {
            stages = begins ? random.Range(2, 4) : stages;
            c = random.Range(3, d + 5);
            n = (int)Math.Floor(0.6 * (d - c + 6));
            b = random.Range(-10, d + 3);
            r = random.Range(0.02f, 0.2f);
        }
        else if (level < 70)
        {
            stages = begins ? random.Range(3, 5) : stages;
            c = random.Range(6, d + 5);
            n = (int)Math.Floor(0.8 * (d - c + 9));
            b = random.Range(-10, d + 7);
            r = random.Range(0.07f, 0.3f);
        }
        else
        {
            stages = begins ? random.Range(4, 5) : stages;
            c = random.Range(5, 11);
            n = (int)Math.Floor(0.85 * (18 - c));
            b = random.Range(-10, d + 15);
            r = random.Range(0.1f, 0.4f);
        }

        var a = random.Range(-10, d);
        var time = LevelTime(b > 0 ? r : 0f, c, stages, level);
        var shortened = random.Range(0, 10) >= 6;
        if (shortened)
        {
            time *= 1f - random.Range(0.24f, 0.41f);
        }

        return new GeneratedStage(stages, c, n, b, r, a, time, shortened);
    }

    /// <summary>The time of a generated level: (e + 1) × c × stages × (0.8 − 2.5 × min(L / 500.1, 0.17)).</summary>
    public static float LevelTime(float e, int good, int stages, int level) =>
        (float)((e + 1.0) * (good * stages) * (0.8 - (2.5 * Math.Min(level / 500.1, 0.17))));
}
