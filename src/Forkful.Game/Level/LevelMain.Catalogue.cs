using Forkful.Engine;
using Forkful.Game.Motion;

namespace Forkful.Game.Level;

/// <summary>The catalogue: what each stage of each level holds, hand-made up to level 9 and generated after.</summary>
public sealed partial class LevelMain
{
    private const int FoodListClearedUpTo = 17;

    /// <summary>Lays out stage <see cref="stage"/> of level <see cref="level"/>, or finishes the level.</summary>
    public void LevelStage()
    {
        LevelReset();
        if (level > HandMadeLevels.Last)
        {
            RandomLevel();
            return;
        }

        // The steps after the end belong to the level played, which FinishLevel moves on.
        var played = level;
        var hand = HandMadeLevels.Get(played);
        if (stage == 0)
        {
            if (played == 4)
            {
                BossStageNext();
            }
            else if (played == 5)
            {
                BossStage();
            }

            PreLoadLevel();
            if (played == 1)
            {
                cur_color = 0;
            }

            GameObject.BroadcastMessage(Messages.TimerReset, (float)hand.Time);
            if (played == 1)
            {
                World.SetWorldX(ObjectNames.Tutorial, -0.65f);
            }

            stages = hand.StageCount;
        }

        if (stage >= 1 && stage <= hand.StageCount)
        {
            if (played == 9 && stage == 1)
            {
                TRotate = 0.1f;
            }

            foreach (var f in hand.Stages[stage - 1])
            {
                InstantFood(f);
            }
        }

        if (stage < stages + 1)
        {
            InstantiateTarelka(TRotate);
        }
        else
        {
            FinishLevel();
            if (played == 1)
            {
                World.SetWorldX(ObjectNames.Tutorial, 999f);
            }
            else if (played == 5)
            {
                BossStageOff();
            }
        }
    }

    /// <summary>Lays out one stage of a generated level (10 and up), drawing its parameters from its tier.</summary>
    public void RandomLevel()
    {
        var l = level;
        var begins = stage == 0;
        var draw = LevelGenerator.Draw(World.Random, l, begins, stg);
        stg = draw.Stages;
        if (begins)
        {
            if (l % 5 == 4)
            {
                BossStageNext();
            }

            if (l % 5 == 0)
            {
                BossStage();
            }

            PreLoadLevel();
            GameObject.BroadcastMessage(Messages.TimerReset, draw.Time);
            stages = stg;
        }

        TRotate = draw.Turning;
        for (var i = 0; i < draw.Good; i++)
        {
            InstantFood(World.Random.Range(0, Foods.GoodCount));
        }

        for (var i = 0; i < draw.Bad; i++)
        {
            InstantFood(World.Random.Range(Foods.FirstBad, Foods.TableSize));
        }

        if (stage < stages + 1)
        {
            InstantiateTarelka(TRotate);
        }
        else
        {
            FinishLevel();
            if (l % 5 == 0)
            {
                BossStageOff();
            }
        }
    }

    /// <summary>Empties the food list and the turning value.</summary>
    public void LevelReset()
    {
        num_food = 0;
        TRotate = 0f;
        for (var i = 0; i <= FoodListClearedUpTo && i < levelFood.Length; i++)
        {
            levelFood[i] = null;
        }
    }

    /// <summary>Appends entry <paramref name="f"/> of the food table to the food list.</summary>
    public void InstantFood(int f)
    {
        if (num_food < levelFood.Length && f >= 0 && f < Food.Length)
        {
            levelFood[num_food] = Food[f];
        }

        num_food++;
    }

    /// <summary>Creates the stage's plate under "ForTarelok", turning it when <paramref name="rot"/> is not 0.</summary>
    public void InstantiateTarelka(float rot)
    {
        var plate = World.InstantiateInPlace(tarelka);
        if (plate is null)
        {
            return;
        }

        plate.Transform.SetParent(World.Find(ObjectNames.ForTarelok)?.Transform);
        if (rot != 0f)
        {
            plate.AddComponent<RotateZ>();
            plate.BroadcastMessage(Messages.SetSpeedRotate, rot);
        }
    }
}
