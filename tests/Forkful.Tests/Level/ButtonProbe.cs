using Forkful.Engine;

namespace Forkful.Tests.Level;

/// <summary>Counts the button presses that reach its object.</summary>
internal sealed class ButtonProbe : Component
{
    public int Presses;

    public void ActionButton() => Presses++;
}
