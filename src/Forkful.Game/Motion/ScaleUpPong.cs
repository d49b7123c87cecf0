namespace Forkful.Game.Motion;

/// <summary>Appear pulse: jumps its object to 150 % size, shrinks it back and removes itself.</summary>
public sealed class ScaleUpPong : ScalePulse
{
    /// <summary>The size the pulse jumps to, as a factor of the object's own.</summary>
    public const float Peak = 1.5f;

    protected override float Factor => Peak;
}
