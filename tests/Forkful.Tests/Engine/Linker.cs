using Forkful.Engine;

namespace Forkful.Tests.Engine;

/// <summary>Holds references of every kind that a copy must remap or keep.</summary>
internal sealed class Linker : Component
{
    public GameObject? Self;
    public GameObject? Child;
    public Transform? ChildTransform;
    public Probe? ChildProbe;
    public GameObject? Outside;
    public GameObject[] Places = [];
    public List<GameObject> Pieces = [];
    public int[] Numbers = [];
    public int Counter;
    public readonly List<Color> Tints = [];
    public object? Anything;
    public IReadOnlyList<GameObject>? Seen;
    public Color Tint { get; set; }
    public bool SawOwnChildInAwake;

    protected internal override void Awake() => SawOwnChildInAwake = Child is not null && Child.Transform.IsChildOf(Transform);
}
