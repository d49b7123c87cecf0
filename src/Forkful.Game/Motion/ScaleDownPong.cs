namespace Forkful.Game.Motion;

/// <summary>Press pulse: drops its object to 80 % size, grows it back and removes itself.</summary>
public sealed class ScaleDownPong : ScalePulse
{
    protected override float Factor => 0.8f;
}
