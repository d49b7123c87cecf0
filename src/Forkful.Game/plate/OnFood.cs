using Forkful.Engine;

namespace Forkful.Game.Plate;

/// <summary>The scorer on every food piece: its points, and the praise template it calls up on a run.</summary>
public sealed class OnFood : Component
{
    /// <summary>The piece's base points; also its weight on the boss gauge.</summary>
    public int score;

    /// <summary>The praise template copied on a run of three.</summary>
    public GameObject? GreatText;
}
