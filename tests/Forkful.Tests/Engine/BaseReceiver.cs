using Forkful.Engine;

namespace Forkful.Tests.Engine;

/// <summary>Message receivers declared on a base class: one overridden below, two that return a value.</summary>
public class BaseReceiver : Component
{
    public List<string> Heard { get; } = [];

    public virtual void Hit() => Heard.Add("base hit");

    public int Count(int n)
    {
        Heard.Add($"count {n}");
        return n;
    }

    public bool Ready()
    {
        Heard.Add("ready");
        return true;
    }
}
