using System.Numerics;

namespace Forkful.Engine;

/// <summary>
/// Everything a running game has: the scene and its objects, time, random numbers, input, saved keys,
/// device services, settings, the ad service and the audio and render state. Several worlds can run side by side.
/// </summary>
public sealed class World
{
    private const double Epsilon = 1e-9;

    private readonly Dictionary<string, Action<World>> _sceneBuilders = [];
    private readonly Dictionary<string, List<GameObject>> _byName = [];
    private readonly List<GameObject> _sceneObjects = [];
    private readonly Dictionary<Type, ComponentTraits> _traits = [];
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _fixedUpdaters = [];
    private readonly List<Component> _lateRegistrations = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<Component> _starting = [];
    private readonly List<Component> _buildQueue = [];
    private readonly List<GameObject> _dueObjects = [];
    private readonly List<Component> _dueComponents = [];
    private readonly List<Renderer> _renderers = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<GameObject> _templates = [];
    private readonly ObjectCopier _copier = new();
    private long _nextId = 1;
    private double _accumulator;
    private bool _iterating;
    private bool _building;
    private bool _needsCompaction;
    private string? _pendingScene;

    /// <summary>Makes a world with no scene yet.</summary>
    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Random = new GameRandom(options.Seed);
        Device = options.Device ?? new Device();
        Prefs = new Prefs(options.PrefsStore ?? new MemoryPrefsStore(), Device.Log);
        Messages = new MessageDispatcher();
        Physics = new PhysicsWorld();
        Input = new PointerInput();
        Audio = new AudioMixer();
        Settings = options.Settings ?? new AppSettings();
        MainThread = new MainThreadQueue();
        Ads = new MainThreadAdService(options.Ads ?? new AbsentAdService(), MainThread);
    }

    /// <summary>Frame time, physics step time and time since start.</summary>
    public GameTime Time { get; } = new();

    /// <summary>Seeded random numbers.</summary>
    public GameRandom Random { get; }

    /// <summary>The primary pointer, latched once per frame.</summary>
    public PointerInput Input { get; }

    /// <summary>Saved integer and string keys.</summary>
    public Prefs Prefs { get; }

    /// <summary>Language, clock, web pages and the log.</summary>
    public Device Device { get; }

    /// <summary>Point ray casts against the scene's colliders.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>Global volume and the sounds started this frame.</summary>
    public AudioMixer Audio { get; }

    /// <summary>The maker's page and the ad ids, as the host read them.</summary>
    public AppSettings Settings { get; }

    /// <summary>The advertising service; its reward notification runs on the main thread at the start of a frame.</summary>
    public IAdService Ads { get; }

    /// <summary>Work handed over from other threads, run at the start of the next frame.</summary>
    public MainThreadQueue MainThread { get; }

    /// <summary>The message dispatcher behind <see cref="GameObject.BroadcastMessage(string)"/>.</summary>
    public MessageDispatcher Messages { get; }

    /// <summary>The name of the scene in play, or empty before the first one.</summary>
    public string SceneName { get; private set; } = "";

    /// <summary>The step of the frame that is running.</summary>
    public FramePhase Phase { get; private set; }

    /// <summary>The first camera of the scene, or null.</summary>
    public Camera? MainCamera => _cameras.Count > 0 ? _cameras[0] : null;

    /// <summary>Every object in the scene (persistent ones included), in creation order.</summary>
    public IReadOnlyList<GameObject> SceneObjects => _sceneObjects;

    /// <summary>Every live renderer of the scene, in creation order.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>The templates made since the current scene began to load, so a host can prepare their pictures.</summary>
    public IReadOnlyList<GameObject> Templates => _templates;

    /// <summary>How many scenes have been loaded; it changes when a new scene is in place.</summary>
    public int SceneLoads { get; private set; }

    // ---- Scenes ----

    /// <summary>Registers the builder of a scene by name.</summary>
    public void RegisterScene(string name, Action<World> build) => _sceneBuilders[name] = build;

    /// <summary>Asks for a scene to be loaded at the end of the current frame.</summary>
    public void LoadScene(string name)
    {
        if (!_sceneBuilders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene is named '{name}'.", nameof(name));
        }

        _pendingScene = name;
    }

    /// <summary>Builds the first scene at once; its Starts run in the first frame.</summary>
    public void LoadFirstScene(string name)
    {
        LoadScene(name);
        ApplySceneLoad();
    }

    /// <summary>Keeps an object (and its children) across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject obj) => obj.Persistent = true;

    // ---- Objects ----

    /// <summary>Makes an object in the scene, under a parent if given (keeping the parent's space).</summary>
    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var isTemplate = parent is not null && parent.GameObject.IsTemplate;
        var obj = new GameObject(this, name, _nextId++, isTemplate);
        if (parent is not null)
        {
            obj.Transform.AttachUnder(parent);
        }

        if (!isTemplate)
        {
            _sceneObjects.Add(obj);
            IndexName(obj);
        }

        return obj;
    }

    /// <summary>Makes a template: an object outside the scene, never found, updated or drawn, only copied.</summary>
    public GameObject CreateTemplate(string name)
    {
        var template = new GameObject(this, name, _nextId++, isTemplate: true);
        _templates.Add(template);
        return template;
    }

    /// <summary>The first object of the scene (or persistent) with exactly that name, or null.</summary>
    public GameObject? Find(string name) =>
        _byName.TryGetValue(name, out var list) && list.Count > 0 ? list[0] : null;

    /// <summary>Copies an object or template with its hierarchy at a world position and rotation; every copied component is awake on return.</summary>
    public GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        _copier.Copy(this, original, position, rotation, parent);

    /// <summary>Removes an object with its children at the end of the frame, or after a delay; the earliest request wins.</summary>
    public void Destroy(GameObject obj, float delay = 0f)
    {
        if (obj.Removed)
        {
            return;
        }

        var at = Time.Time + Math.Max(0f, delay);
        if (double.IsPositiveInfinity(obj.DestroyAt))
        {
            _dueObjects.Add(obj);
        }

        obj.DestroyAt = Math.Min(obj.DestroyAt, at);
    }

    /// <summary>Removes one component at the end of the frame, or after a delay; the earliest request wins.</summary>
    public void Destroy(Component component, float delay = 0f)
    {
        if (component.State == LifecycleState.Destroyed)
        {
            return;
        }

        var at = Time.Time + Math.Max(0f, delay);
        if (double.IsPositiveInfinity(component.DestroyAt))
        {
            _dueComponents.Add(component);
        }

        component.DestroyAt = Math.Min(component.DestroyAt, at);
    }

    // ---- Frame ----

    /// <summary>Runs one frame of dt seconds (capped at 1/3 s).</summary>
    public void Frame(float dt)
    {
        // What other threads handed over (an ad's reward) runs before anything of this frame reads the scene.
        MainThread.Drain();

        dt = Math.Clamp(dt, 0f, GameTime.MaxFrameTime);
        Time.DeltaTime = dt;
        Time.Time += dt;
        Time.FrameCount++;
        Device.Clock.Advance(dt);
        Audio.BeginFrame();

        Input.Latch(MainCamera);

        Phase = FramePhase.Start;
        RunPendingStarts();

        Phase = FramePhase.FixedUpdate;
        _accumulator += dt;
        while (_accumulator >= GameTime.FixedStep - Epsilon)
        {
            _accumulator -= GameTime.FixedStep;
            Time.FixedStepCount++;
            RunFixedStep();
        }

        Phase = FramePhase.Update;
        RunUpdates();

        Phase = FramePhase.EndOfFrame;
        ApplyDestructions();
        if (_pendingScene is not null)
        {
            ApplySceneLoad();
        }

        Prefs.EndFrame(Time.Time);
        Phase = FramePhase.Idle;
    }

    private void RunPendingStarts()
    {
        // A Start may add components; they start in this same step, so the loop runs until none is left.
        while (_startQueue.Count > 0)
        {
            _starting.AddRange(_startQueue);
            _startQueue.Clear();
            _starting.Sort(ComponentOrder.Comparison);
            for (var i = 0; i < _starting.Count; i++)
            {
                var c = _starting[i];
                c.StartQueued = false;
                if (c.State != LifecycleState.Awake || !c.Enabled)
                {
                    continue;
                }

                c.State = LifecycleState.Started;
                c.Start();
            }

            _starting.Clear();
        }
    }

    private void RunFixedStep()
    {
        _iterating = true;
        try
        {
            for (var i = 0; i < _fixedUpdaters.Count; i++)
            {
                var c = _fixedUpdaters[i];
                if (c.State == LifecycleState.Started && c.Enabled)
                {
                    c.FixedUpdate();
                }
            }
        }
        finally
        {
            _iterating = false;
            MergeLateRegistrations();
        }
    }

    private void RunUpdates()
    {
        var frame = Time.FrameCount;
        _iterating = true;
        try
        {
            for (var i = 0; i < _updaters.Count; i++)
            {
                var c = _updaters[i];
                if (c.State == LifecycleState.Started && c.Enabled && c.UpdateFromFrame <= frame)
                {
                    c.Update();
                }
            }
        }
        finally
        {
            _iterating = false;
            MergeLateRegistrations();
        }
    }

    private void ApplyDestructions()
    {
        // An OnDestroy may ask for more removals; those due now are applied in the same step.
        var now = Time.Time + Epsilon;
        for (var round = 0; round < 16 && (_dueObjects.Count > 0 || _dueComponents.Count > 0); round++)
        {
            var removedAny = false;
            for (var i = 0; i < _dueComponents.Count; i++)
            {
                var c = _dueComponents[i];
                if (c.State != LifecycleState.Destroyed && c.DestroyAt <= now)
                {
                    RemoveComponent(c);
                    removedAny = true;
                }
            }

            for (var i = 0; i < _dueObjects.Count; i++)
            {
                var o = _dueObjects[i];
                if (!o.Removed && o.DestroyAt <= now)
                {
                    RemoveObject(o);
                    removedAny = true;
                }
            }

            _dueComponents.RemoveAll(static c => c.State == LifecycleState.Destroyed);
            _dueObjects.RemoveAll(static o => o.Removed);
            if (!removedAny)
            {
                break;
            }
        }

        Compact();
    }

    private void ApplySceneLoad()
    {
        var name = _pendingScene!;
        _pendingScene = null;

        for (var i = _sceneObjects.Count - 1; i >= 0; i--)
        {
            if (i < _sceneObjects.Count)
            {
                var o = _sceneObjects[i];
                if (!o.Removed && !IsPersistent(o))
                {
                    RemoveObject(o);
                }
            }
        }

        _dueObjects.RemoveAll(static o => o.Removed);
        _dueComponents.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        Compact();

        SceneName = name;
        _templates.Clear();
        _building = true;
        try
        {
            _sceneBuilders[name](this);
        }
        finally
        {
            _building = false;
        }

        var toAwake = _buildQueue.ToArray();
        _buildQueue.Clear();
        SceneLoads++;
        AwakeAll(toAwake);
    }

    private static bool IsPersistent(GameObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.Persistent)
            {
                return true;
            }
        }

        return false;
    }

    // ---- Components ----

    internal void AttachComponent(GameObject owner, Component component)
    {
        AttachWithoutAwake(owner, component);
        if (owner.IsTemplate)
        {
            return;
        }

        if (_building)
        {
            _buildQueue.Add(component);
        }
        else
        {
            AwakeComponent(component);
        }
    }

    internal void AttachWithoutAwake(GameObject owner, Component component)
    {
        if (owner.Removed)
        {
            throw new InvalidOperationException($"'{owner.Name}' has been destroyed.");
        }

        component.Attach(owner);
        component.Id = _nextId++;
        component.ExecOrder = TraitsOf(component.GetType()).Order;
        owner.ComponentList.Add(component);
    }

    internal void AwakeAll(Component[] components)
    {
        if (_building)
        {
            _buildQueue.AddRange(components);
            return;
        }

        for (var i = 0; i < components.Length; i++)
        {
            AwakeComponent(components[i]);
        }
    }

    private void AwakeComponent(Component c)
    {
        if (c.State != LifecycleState.Created || c.GameObject.Removed)
        {
            return;
        }

        c.State = LifecycleState.Awake;
        Register(c);
        c.Awake();
        if (c.State == LifecycleState.Awake && c.Enabled && !c.StartQueued)
        {
            c.StartQueued = true;
            _startQueue.Add(c);
        }
    }

    internal void OnComponentEnabled(Component c)
    {
        if (Phase == FramePhase.Update)
        {
            // Enabled during Update: like a component added then, it first updates next frame.
            c.UpdateFromFrame = Time.FrameCount + 1;
        }

        if (c.State == LifecycleState.Awake && !c.StartQueued)
        {
            c.StartQueued = true;
            _startQueue.Add(c);
        }
    }

    private void Register(Component c)
    {
        if (_iterating)
        {
            _lateRegistrations.Add(c);
        }
        else
        {
            RegisterNow(c);
        }

        switch (c)
        {
            case Collider collider:
                Physics.Add(collider);
                break;
            case Renderer renderer:
                _renderers.Add(renderer);
                break;
            case Camera camera:
                _cameras.Add(camera);
                break;
        }
    }

    private void RegisterNow(Component c)
    {
        var traits = TraitsOf(c.GetType());
        if (traits.HasUpdate)
        {
            InsertSorted(_updaters, c);
        }

        if (traits.HasFixedUpdate)
        {
            InsertSorted(_fixedUpdaters, c);
        }
    }

    private void MergeLateRegistrations()
    {
        for (var i = 0; i < _lateRegistrations.Count; i++)
        {
            if (_lateRegistrations[i].State != LifecycleState.Destroyed)
            {
                RegisterNow(_lateRegistrations[i]);
            }
        }

        _lateRegistrations.Clear();
    }

    private static void InsertSorted(List<Component> list, Component c)
    {
        var index = list.BinarySearch(c, ComponentOrder.Instance);
        list.Insert(index < 0 ? ~index : index, c);
    }

    private ComponentTraits TraitsOf(Type type)
    {
        if (!_traits.TryGetValue(type, out var traits))
        {
            traits = ComponentTraits.Of(type);
            _traits[type] = traits;
        }

        return traits;
    }

    // ---- Removal ----

    private void RemoveComponent(Component c)
    {
        if (c.State == LifecycleState.Destroyed)
        {
            return;
        }

        var wasAwake = c.State != LifecycleState.Created;
        c.State = LifecycleState.Destroyed;
        if (wasAwake)
        {
            c.OnDestroy();
        }

        c.GameObject.ComponentList.Remove(c);
        _needsCompaction = true;
    }

    private void RemoveObject(GameObject obj)
    {
        if (obj.Removed)
        {
            return;
        }

        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.State == LifecycleState.Destroyed)
            {
                continue;
            }

            var wasAwake = c.State != LifecycleState.Created;
            c.State = LifecycleState.Destroyed;
            if (wasAwake)
            {
                c.OnDestroy();
            }
        }

        var t = obj.Transform;
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            if (i < t.ChildCount)
            {
                RemoveObject(t.GetChild(i).GameObject);
            }
        }

        obj.Removed = true;
        t.DetachFromParent();
        if (!obj.IsTemplate)
        {
            UnindexName(obj, obj.Name);
        }

        _needsCompaction = true;
    }

    private void Compact()
    {
        if (!_needsCompaction)
        {
            return;
        }

        _needsCompaction = false;
        _updaters.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        _fixedUpdaters.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        _renderers.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        _cameras.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        _startQueue.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        _sceneObjects.RemoveAll(static o => o.Removed);
        Physics.Compact();
    }

    // ---- Name index ----

    internal void OnRenamed(GameObject obj, string oldName)
    {
        if (obj.IsTemplate || obj.Removed)
        {
            return;
        }

        UnindexName(obj, oldName);
        IndexName(obj);
    }

    private void IndexName(GameObject obj)
    {
        if (!_byName.TryGetValue(obj.Name, out var list))
        {
            list = [];
            _byName[obj.Name] = list;
        }

        // Kept in creation order, so Find answers the first-made object of a name.
        var index = list.Count;
        while (index > 0 && list[index - 1].Id > obj.Id)
        {
            index--;
        }

        list.Insert(index, obj);
    }

    private void UnindexName(GameObject obj, string name)
    {
        if (_byName.TryGetValue(name, out var list))
        {
            list.Remove(obj);
        }
    }
}
