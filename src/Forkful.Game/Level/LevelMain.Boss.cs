using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Motion;

namespace Forkful.Game.Level;

/// <summary>Boss stages: the crown before them, the opponent and the shared gauge during them.</summary>
public sealed partial class LevelMain
{
    private const int FirstBossLevel = 5;

    /// <summary>The level before a boss level shows the crown.</summary>
    public void BossStageNext() => World.SetLocalX(ObjectNames.Korona, 0f);

    /// <summary>A boss level begins: gauge pulse, the opponent at the table, boss hint in, timer and bars out.</summary>
    public void BossStage()
    {
        World.AttachTo<ScaleDownPong>(ObjectNames.BossCircle);
        World.InstantiateInPlace(Player2);
        LvlType = 1;
        World.SetLocalY(ObjectNames.GemIcon, 100f);
        World.SetLocalY(ObjectNames.BossHelp, 0f);
        World.AttachTo<ScaleUpPong>(ObjectNames.BossHelp);

        // The first boss level says what it takes to win it.
        World.SetLocalX(ObjectNames.BossFirstHint, level == FirstBossLevel ? 0f : 100f);
        World.SetLocalX(ObjectNames.TimeCircle, 100f);
        World.SetLocalX(ObjectNames.Korona, 100f);
        World.SetLocalX(ObjectNames.LevelBar, 100f);
    }

    /// <summary>A boss level has ended: the opponent leaves and the usual objects come back.</summary>
    public void BossStageOff()
    {
        var opponent = World.Find(ObjectNames.Opponent);
        if (opponent is not null)
        {
            World.Destroy(opponent);
        }

        LvlType = 0;
        World.SetLocalY(ObjectNames.GemIcon, 0f);
        World.SetLocalY(ObjectNames.BossHelp, 100f);
        World.SetLocalX(ObjectNames.BossFirstHint, 100f);
        World.SetLocalX(ObjectNames.Korona, 100f);
        World.SetLocalX(ObjectNames.LevelBar, 100f);
        World.SetLocalX(ObjectNames.TimeCircle, 0f);
    }

    /// <summary>A good piece was eaten: the player's pushes the gauge down, the opponent's up, by score / 20.</summary>
    public void BossEatScore(Vector2 boss)
    {
        var step = boss.Y / 20f;
        boss_cirk = (int)boss.X == 1 ? boss_cirk - step : boss_cirk + step;
        SetBossFill();
    }
}
