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
    private readonly NameIndex _names = new();
    private readonly ComponentScheduler _scheduler = new();
    private readonly Action<GameObject> _removeObject;
    private readonly List<GameObject> _sceneObjects = [];
    private readonly List<Component> _buildQueue = [];
    private readonly List<Renderer> _renderers = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<GameObject> _templates = [];
    private readonly ObjectCopier _copier = new();
    private long _nextId = 1;
    private double _accumulator;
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
        Audio = new AudioMixer(options.Seed);
        Settings = options.Settings ?? new AppSettings();
        MainThread = new MainThreadQueue();
        Ads = new MainThreadAdService(options.Ads ?? new AbsentAdService(), MainThread);
        _removeObject = RemoveObject;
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

    /// <summary>True from a <see cref="LoadScene"/> until the load takes effect at the end of the frame.</summary>
    public bool SceneLoadRequested => _pendingScene is not null;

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
            _names.Add(obj);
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
    public GameObject? Find(string name) => _names.Find(name);

    /// <summary>Copies an object or template with its hierarchy at a world position and rotation; every copied component is awake on return.</summary>
    public GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        _copier.Copy(this, original, position, rotation, parent);

    /// <summary>Removes an object with its children at the end of the frame, or after a delay; the earliest request wins (one already gone stays gone).</summary>
    public void Destroy(GameObject obj, float delay = 0f) => _scheduler.DestroyAt(obj, Time.Time + Math.Max(0f, delay));

    /// <summary>Removes one component at the end of the frame, or after a delay; the earliest request wins (one already gone stays gone).</summary>
    public void Destroy(Component component, float delay = 0f) => _scheduler.DestroyAt(component, Time.Time + Math.Max(0f, delay));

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
        _scheduler.RunStarts();

        Phase = FramePhase.FixedUpdate;
        _accumulator += dt;
        while (_accumulator >= GameTime.FixedStep - Epsilon)
        {
            _accumulator -= GameTime.FixedStep;
            Time.FixedStepCount++;
            _scheduler.RunFixedUpdates();
        }

        Phase = FramePhase.Update;
        _scheduler.RunUpdates(Time.FrameCount);

        Phase = FramePhase.EndOfFrame;
        if (_scheduler.ApplyDestructions(Time.Time + Epsilon, _removeObject))
        {
            _needsCompaction = true;
        }

        Compact();
        if (_pendingScene is not null)
        {
            ApplySceneLoad();
        }

        Prefs.EndFrame(Time.Time);
        Phase = FramePhase.Idle;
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
        component.ExecOrder = _scheduler.TraitsOf(component.GetType()).Order;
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
        _scheduler.QueueStart(c);
    }

    internal void OnComponentEnabled(Component c)
    {
        if (Phase == FramePhase.Update)
        {
            // Enabled during Update: like a component added then, it first updates next frame.
            c.UpdateFromFrame = Time.FrameCount + 1;
        }

        _scheduler.QueueStart(c);
    }

    private void Register(Component c)
    {
        _scheduler.Register(c);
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

    // ---- Removal ----

    private void RemoveObject(GameObject obj)
    {
        if (obj.Removed)
        {
            return;
        }

        var components = obj.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            ComponentScheduler.Retire(components[i]);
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
            _names.Remove(obj, obj.Name);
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
        _scheduler.Compact();
        _renderers.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        _cameras.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        _sceneObjects.RemoveAll(static o => o.Removed);
        Physics.Compact();
    }

    // ---- Name index ----

    internal void OnRenamed(GameObject obj, string oldName)
    {
        if (!obj.IsTemplate && !obj.Removed)
        {
            _names.Rename(obj, oldName);
        }
    }
}
