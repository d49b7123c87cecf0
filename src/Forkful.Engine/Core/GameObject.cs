namespace Forkful.Engine;

/// <summary>A named, tagged object with a transform and an ordered list of components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = [];
    private string _name;

    internal readonly long Id;
    internal bool Removed;
    internal bool Persistent;
    internal double DestroyAt = double.PositiveInfinity;

    internal GameObject(World world, string name, long id, bool isTemplate)
    {
        World = world;
        _name = name;
        Id = id;
        IsTemplate = isTemplate;
        Transform = new Transform(this);
    }

    /// <summary>The world this object belongs to.</summary>
    public World World { get; }

    /// <summary>The object's transform: position, rotation, scale, parent and children.</summary>
    public Transform Transform { get; }

    /// <summary>True for an object outside the scene: never found, updated or drawn; only copied.</summary>
    public bool IsTemplate { get; }

    /// <summary>The tag, compared exactly; empty when none.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The name, compared exactly and case-sensitively.</summary>
    public string Name
    {
        get => _name;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (_name == value)
            {
                return;
            }

            var old = _name;
            _name = value;
            World.OnRenamed(this, old);
        }
    }

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>False once the object has been removed at the end of a frame.</summary>
    public bool Exists() => !Removed;

    /// <summary>Adds a component; its Awake has run when this returns (unless the object is a template).</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        World.AttachComponent(this, component);
        return component;
    }

    /// <summary>The first component of the given class, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c is T found && c.State != LifecycleState.Destroyed)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of the given class on this object or its descendants, pre-order.</summary>
    public T? GetComponentInChildren<T>()
        where T : class
    {
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Calls the method of that name on every component here and below, enabled or not.</summary>
    public void BroadcastMessage(string message) => World.Messages.Broadcast(this, message);

    /// <summary>Calls the method of that name with the argument on every component here and below.</summary>
    public void BroadcastMessage<TArg>(string message, TArg argument) => World.Messages.Broadcast(this, message, argument);

    /// <inheritdoc />
    public override string ToString() => _name;

    internal List<Component> ComponentList => _components;
}
