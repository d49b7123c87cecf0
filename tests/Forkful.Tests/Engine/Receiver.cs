namespace Forkful.Tests.Engine;

/// <summary>Overrides a receiver of its base and adds ones that take an object and a whole number.</summary>
public sealed class Receiver : BaseReceiver
{
    public override void Hit() => Heard.Add("own hit");

    public void Take(object value) => Heard.Add($"took {value}");

    public void Whole(int n) => Heard.Add($"whole {n}");
}
