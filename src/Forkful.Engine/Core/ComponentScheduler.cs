namespace Forkful.Engine;

/// <summary>
/// When each component's steps run: pending Starts, FixedUpdate and Update in (execution order, creation)
/// order, and the removals that fall due at the end of a frame. Components registered while a step is
/// iterating join its lists once it is done, so they first update in the next step.
/// </summary>
internal sealed class ComponentScheduler
{
    // OnDestroys that ask for more removals get this many rounds at one end of frame.
    private const int RemovalRounds = 16;

    private readonly Dictionary<Type, ComponentTraits> _traits = [];
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _fixedUpdaters = [];
    private readonly List<Component> _lateRegistrations = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<Component> _starting = [];
    private readonly List<GameObject> _dueObjects = [];
    private readonly List<Component> _dueComponents = [];
    private bool _iterating;

    /// <summary>The order and overridden steps of a component class, looked up once per class.</summary>
    public ComponentTraits TraitsOf(Type type)
    {
        if (!_traits.TryGetValue(type, out var traits))
        {
            traits = ComponentTraits.Of(type);
            _traits[type] = traits;
        }

        return traits;
    }

    // ---- Start ----

    /// <summary>Queues an awake, enabled component's Start for the next start step (once).</summary>
    public void QueueStart(Component c)
    {
        if (c.State == LifecycleState.Awake && c.Enabled && !c.StartQueued)
        {
            c.StartQueued = true;
            _startQueue.Add(c);
        }
    }

    /// <summary>Runs every queued Start in order; those a Start adds run in this same step.</summary>
    public void RunStarts()
    {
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

    // ---- Updates ----

    /// <summary>Registers an awake component for the steps its class overrides.</summary>
    public void Register(Component c)
    {
        if (_iterating)
        {
            _lateRegistrations.Add(c);
        }
        else
        {
            RegisterNow(c);
        }
    }

    /// <summary>Runs FixedUpdate on every started, enabled component that has one.</summary>
    public void RunFixedUpdates()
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

    /// <summary>Runs Update on every started, enabled component due to update in this frame.</summary>
    public void RunUpdates(long frame)
    {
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

    // ---- Removal ----

    /// <summary>Asks for an object's removal at a time; the earliest request wins.</summary>
    public void DestroyAt(GameObject obj, double at)
    {
        if (double.IsPositiveInfinity(obj.DestroyAt))
        {
            _dueObjects.Add(obj);
        }

        obj.DestroyAt = Math.Min(obj.DestroyAt, at);
    }

    /// <summary>Asks for a component's removal at a time; the earliest request wins.</summary>
    public void DestroyAt(Component c, double at)
    {
        if (double.IsPositiveInfinity(c.DestroyAt))
        {
            _dueComponents.Add(c);
        }

        c.DestroyAt = Math.Min(c.DestroyAt, at);
    }

    /// <summary>
    /// Removes the components, then the objects, whose time has come by <paramref name="now"/>; removals
    /// an OnDestroy asks for that are due already follow in the same call. True when anything was removed.
    /// </summary>
    public bool ApplyDestructions(double now, Action<GameObject> removeObject)
    {
        var removedAny = false;
        for (var round = 0; round < RemovalRounds && (_dueObjects.Count > 0 || _dueComponents.Count > 0); round++)
        {
            var removedInRound = false;
            for (var i = 0; i < _dueComponents.Count; i++)
            {
                var c = _dueComponents[i];
                if (c.State != LifecycleState.Destroyed && c.DestroyAt <= now)
                {
                    Remove(c);
                    removedInRound = true;
                }
            }

            for (var i = 0; i < _dueObjects.Count; i++)
            {
                var o = _dueObjects[i];
                if (!o.Removed && o.DestroyAt <= now)
                {
                    removeObject(o);
                    removedInRound = true;
                }
            }

            ForgetRemoved();
            if (!removedInRound)
            {
                break;
            }

            removedAny = true;
        }

        return removedAny;
    }

    /// <summary>Removes a component from its object now, after its OnDestroy if it was awake.</summary>
    public static void Remove(Component c)
    {
        if (Retire(c))
        {
            c.GameObject.ComponentList.Remove(c);
        }
    }

    /// <summary>Marks a component destroyed and runs its OnDestroy if it was awake; false if it was gone already.</summary>
    public static bool Retire(Component c)
    {
        if (c.State == LifecycleState.Destroyed)
        {
            return false;
        }

        var wasAwake = c.State != LifecycleState.Created;
        c.State = LifecycleState.Destroyed;
        if (wasAwake)
        {
            c.OnDestroy();
        }

        return true;
    }

    /// <summary>Drops removed components and objects from every list.</summary>
    public void Compact()
    {
        _updaters.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        _fixedUpdaters.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        _startQueue.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        ForgetRemoved();
    }

    private void ForgetRemoved()
    {
        _dueComponents.RemoveAll(static c => c.State == LifecycleState.Destroyed);
        _dueObjects.RemoveAll(static o => o.Removed);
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
        // Removals wait for the end of the frame, so nothing registered during a step is gone by now.
        for (var i = 0; i < _lateRegistrations.Count; i++)
        {
            RegisterNow(_lateRegistrations[i]);
        }

        _lateRegistrations.Clear();
    }

    // Creation ids are unique, so the search never finds an equal and its complement is the place to insert at.
    private static void InsertSorted(List<Component> list, Component c) => list.Insert(~list.BinarySearch(c, ComponentOrder.Instance), c);
}
