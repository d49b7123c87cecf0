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
        // The tier tables write these as d (decade), c (good), n (bad), b (turn gate), r (turn rate), a (swing gate).
        var decade = level / 10;
        int good, bad, turnGate;
        float turnRate;
        if (level < 40)
        {
            stages = begins ? random.Range(2, 4) : stages;
            good = random.Range(3, decade + 5);
            bad = (int)Math.Floor(0.6 * (decade - good + 6));
            turnGate = random.Range(-10, decade + 3);
            turnRate = random.Range(0.02f, 0.2f);
        }
        else if (level < 70)
        {
            stages = begins ? random.Range(3, 5) : stages;
            good = random.Range(6, decade + 5);
            bad = (int)Math.Floor(0.8 * (decade - good + 9));
            turnGate = random.Range(-10, decade + 7);
            turnRate = random.Range(0.07f, 0.3f);
        }
        else
        {
            stages = begins ? random.Range(4, 5) : stages;
            good = random.Range(5, 11);
            bad = (int)Math.Floor(0.85 * (18 - good));
            turnGate = random.Range(-10, decade + 15);
            turnRate = random.Range(0.1f, 0.4f);
        }

        var swingGate = random.Range(-10, decade);
        var time = LevelTime(turnGate > 0 ? turnRate : 0f, good, stages, level);
        var shortened = random.Range(0, 10) >= 6;
        if (shortened)
        {
            time *= 1f - random.Range(0.24f, 0.41f);
        }

        return new GeneratedStage(stages, good, bad, turnGate, turnRate, swingGate, time, shortened);
    }

    /// <summary>The time of a generated level: (e + 1) × good × stages × (0.8 − 2.5 × min(level / 500.1, 0.17)), e being the turn rate or 0.</summary>
    public static float LevelTime(float e, int good, int stages, int level) =>
        (float)((e + 1.0) * (good * stages) * (0.8 - (2.5 * Math.Min(level / 500.1, 0.17))));
}
