namespace Forkful.Engine;

/// <summary>The order the host draws in: by <see cref="DrawKey"/>, far to near, what is on top last.</summary>
public sealed class DrawOrder : IComparer<Renderer>
{
    /// <summary>The shared comparer (it keeps no state).</summary>
    public static readonly DrawOrder Instance = new();

    /// <inheritdoc />
    public int Compare(Renderer? x, Renderer? y) => DrawKey.Of(x!).CompareTo(DrawKey.Of(y!));
}
