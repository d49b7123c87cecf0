namespace Forkful.Tests.Content;

/// <summary>An upright rectangle in world units.</summary>
internal readonly record struct Box(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    /// <summary>True when the two share some area; boxes that only touch do not.</summary>
    public bool Intersects(Box other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public bool Contains(Box other) => other.Left >= Left && other.Right <= Right && other.Bottom >= Bottom && other.Top <= Top;

    public override string ToString() => FormattableString.Invariant($"[{Left:0.00}…{Right:0.00} × {Bottom:0.00}…{Top:0.00}]");
}
