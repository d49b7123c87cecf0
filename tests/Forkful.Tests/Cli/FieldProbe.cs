using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Cli;

/// <summary>A component with one member of every kind a script's <c>field</c> reads; most of them private.</summary>
internal sealed class FieldProbe : Component
{
    public int count = 12;
    public GameObject? target;
    public List<GameObject?> friends = [];
    private readonly float ratio = 0.1f;
    private readonly double third = 1.0 / 3.0;
    private readonly string label = "Ложка \"big\"";
    private readonly bool ready = true;
    private readonly Vector3 offset = new(1.5f, -2f, 0.25f);
    private readonly Color tint = new(1f, 0.5f, 0f);
    private readonly int[] scores = [1, 2, 3];
#pragma warning disable CA1805 // Written out: the reader must show a field that holds null.
    private readonly object? nothing = null;
#pragma warning restore CA1805

    private DayOfWeek Day { get; } = DayOfWeek.Friday;

    /// <summary>Reads every private member once, so the analyzers see them used; the script reads them by reflection.</summary>
    public override string ToString() => $"{ratio}{third}{label}{ready}{offset}{tint}{scores.Length}{nothing}{Day}";
}
