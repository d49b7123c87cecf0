using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Plate;

/// <summary>Sits on the main camera and notes what the scorer sends there.</summary>
internal sealed class EatRecorder : Component
{
    public List<Vector2> BossEats = [];
    public int Defeats;

    public void BossEatScore(Vector2 eat) => BossEats.Add(eat);

    public void Defeat() => Defeats++;
}
