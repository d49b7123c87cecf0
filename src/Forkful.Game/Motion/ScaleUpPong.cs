namespace Forkful.Game.Motion;

/// <summary>Appear pulse: jumps its object to 150 % size, shrinks it back and removes itself.</summary>
public sealed class ScaleUpPong : ScalePulse
{
    protected override float Factor => 1.5f;
}
