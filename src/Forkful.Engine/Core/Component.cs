namespace Forkful.Engine;

/// <summary>
/// A piece of behaviour or data on one <see cref="GameObject"/>.
/// Lifecycle: <see cref="Awake"/> runs at once when the component is created (added at run time,
/// copied from a template, or after its whole scene is built); messages may arrive from then on.
/// <see cref="Start"/> runs once, at the start of the first frame in which the component is enabled,
/// just before its first <see cref="Update"/>. <see cref="Update"/> runs every frame and
/// <see cref="FixedUpdate"/> every 0.02 s physics step while enabled. <see cref="OnDestroy"/> runs
/// when the component or its object is removed at the end of a frame.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;
    private bool _enabled = true;

    internal long Id;
    internal int ExecOrder;
    internal LifecycleState State;
    internal bool StartQueued;
    internal long UpdateFromFrame;
    internal double DestroyAt = double.PositiveInfinity;

    /// <summary>The object this component belongs to.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("The component is not attached to an object.");

    /// <summary>The transform of the component's object.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The world the component lives in.</summary>
    public World World => GameObject.World;

    /// <summary>Where the component stands in its lifecycle.</summary>
    public LifecycleState Lifecycle => State;

    /// <summary>False once the component or its object has been removed.</summary>
    public bool Exists() => State != LifecycleState.Destroyed && _gameObject is not null && _gameObject.Exists();

    /// <summary>Whether the component updates. A disabled component still receives messages.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (value && _gameObject is not null)
            {
                _gameObject.World.OnComponentEnabled(this);
            }
        }
    }

    /// <summary>Runs once when the component is created.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Runs once before the first update.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Runs every frame while enabled.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Runs every physics step while enabled.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Runs when the component or its object is removed.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    internal void Attach(GameObject owner) => _gameObject = owner;

    internal void SetEnabledSilently(bool value) => _enabled = value;
}
