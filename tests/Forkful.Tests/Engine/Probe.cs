using Forkful.Engine;

namespace Forkful.Tests.Engine;

/// <summary>Writes each lifecycle call and message into a shared journal, as "name:event".</summary>
internal class Probe : Component
{
    public Journal Journal = new();
    public string Label = "probe";
    public Action<Probe>? OnUpdate;
    public float LastFloat;

    protected internal override void Awake() => Journal.Add($"{Label}:awake");

    protected internal override void Start() => Journal.Add($"{Label}:start");

    protected internal override void Update()
    {
        Journal.Add($"{Label}:update");
        OnUpdate?.Invoke(this);
    }

    protected internal override void OnDestroy() => Journal.Add($"{Label}:destroy");

    public void Ping() => Journal.Add($"{Label}:ping");

    public void Speed(float value)
    {
        LastFloat = value;
        Journal.Add($"{Label}:speed {value}");
    }
}
