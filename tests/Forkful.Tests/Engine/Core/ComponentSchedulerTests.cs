/*
 * Drives a ComponentScheduler by hand, without a world's frame loop, to pin down the order and
 * timing of starts, updates and removals. Awake builds a component in a chosen state, Schedule
 * hands it to the scheduler, and the Run calls then play the steps of a frame. Steppers write what
 * they hear to one shared journal, which Lines filters by suffix. Components must pass through
 * RunStarts before updates reach them, so most tests call it first.
 */
using Forkful.Engine;

namespace Forkful.Tests.Engine.Core;

public class ComponentSchedulerTests
{
    private readonly World _world = Worlds.Empty();
    private readonly ComponentScheduler _scheduler = new();
    private readonly Journal _journal = new();

    // Components are put together by hand, so each row sets its own execution order and creation id;
    // they are switched on and off silently, so only this scheduler hears of it.
    private Stepper Awake(string label, long id, int order = 0, GameObject? owner = null)
    {
        // A component gets a template object of its own unless the test needs several on one
        // holder.
        owner ??= _world.CreateTemplate(label);
        var c = new Stepper { Journal = _journal, Label = label };
        c.Attach(owner);
        c.Id = id;
        c.ExecOrder = order;
        // The state is set directly, so no Awake message is sent and the component is ready to be
        // started.
        c.State = LifecycleState.Awake;
        // Removal takes components off the owner's list, so the component has to be on it for the
        // tests that read holder.Components.
        owner.ComponentList.Add(c);
        return c;
    }

    /// <summary>
    /// Both calls are needed: Register puts the component in the update steps and QueueStart asks
    /// for its Start. A component that is merely registered never becomes Started and gets no
    /// updates.
    /// </summary>
    private void Schedule(Stepper c)
    {
        _scheduler.Register(c);
        _scheduler.QueueStart(c);
    }

    private List<string> Lines(string suffix) => _journal.Lines.Where(l => l.EndsWith(suffix, StringComparison.Ordinal)).ToList();

    // Each entry "label:order:id", scheduled in the order given; the row ends with the run order.
    [Theory]
    [InlineData("a:0:1,b:0:2,c:0:3", "a,b,c")]
    [InlineData("c:0:3,a:0:1,b:0:2", "a,b,c")]
    [InlineData("a:0:1,b:-5:2,c:3:3", "b,a,c")]
    [InlineData("late:-1:9,early:1:1", "late,early")]
    public void Starts_and_updates_run_by_execution_order_then_creation(string components, string expected)
    {
        foreach (var entry in components.Split(','))
        {
            var parts = entry.Split(':');
            // The entry reads label, order, id, while Awake takes the id before the order. In
            // "b:-5:2", b has order -5 and id 2, so it runs ahead of a with order 0 and id 1.
            Schedule(Awake(parts[0], long.Parse(parts[2]), int.Parse(parts[1])));
        }

        _scheduler.RunStarts();
        _scheduler.RunFixedUpdates();
        _scheduler.RunUpdates(1);

        var order = expected.Split(',');
        Assert.Equal(order.Select(l => l + ":start"), Lines(":start"));
        Assert.Equal(order.Select(l => l + ":fixed"), Lines(":fixed"));
        Assert.Equal(order.Select(l => l + ":update"), Lines(":update"));
    }

    [Fact]
    public void Many_equal_orders_keep_creation_order_whatever_order_they_come_in()
    {
        // Ids arrive from 40 down to 1 with the same execution order, so neither arrival order nor
        // an unstable sort without the id as tie-breaker would pass.
        for (var id = 40; id >= 1; id--)
        {
            Schedule(Awake($"p{id}", id));
        }

        _scheduler.RunStarts();
        _scheduler.RunUpdates(1);

        Assert.Equal(Enumerable.Range(1, 40).Select(i => $"p{i}:update"), Lines(":update"));
    }

    [Fact]
    public void Only_awake_enabled_components_start_and_each_starts_once()
    {
        var on = Awake("on", 1);
        var off = Awake("off", 2);
        off.SetEnabledSilently(false);
        var made = Awake("made", 3);
        made.State = LifecycleState.Created;
        var gone = Awake("gone", 4);
        foreach (var c in new[] { on, off, made, gone })
        {
            Schedule(c);
        }

        // Destroyed after it was queued, so the state must be checked when starts run, not just
        // when they are queued.
        gone.State = LifecycleState.Destroyed;
        // Queued twice before its start, and once more after it below; the journal must still show
        // a single start.
        _scheduler.QueueStart(on);
        _scheduler.RunStarts();
        _scheduler.QueueStart(on);
        _scheduler.RunStarts();
        Assert.Equal(["on:start"], Lines(":start"));
        Assert.Equal(LifecycleState.Started, on.State);
        Assert.Equal(LifecycleState.Awake, off.State);

        // RunStarts passed over this component while it was off, leaving it Awake, so switching it
        // on and queueing it again still gives it its one start.
        off.SetEnabledSilently(true);
        _scheduler.QueueStart(off);
        _scheduler.RunStarts();
        Assert.Equal(["on:start", "off:start"], Lines(":start"));
    }

    [Fact]
    public void A_component_started_by_a_start_starts_in_the_same_step()
    {
        var second = Awake("second", 2);
        var first = Awake("first", 1);
        // The callback runs inside RunStarts, so the queue grows while it is being worked through
        // and the newcomer must be picked up in that same call.
        first.OnStart = () => Schedule(second);
        Schedule(first);

        _scheduler.RunStarts();

        Assert.Equal(["first:start", "second:start"], Lines(":start"));
    }

    [Fact]
    public void Updates_skip_what_is_disabled_not_started_or_not_yet_due()
    {
        var due = Awake("due", 1);
        var disabled = Awake("disabled", 2);
        var notStarted = Awake("unstarted", 3);
        var nextFrame = Awake("next", 4);
        foreach (var c in new[] { due, disabled, nextFrame })
        {
            Schedule(c);
        }

        _scheduler.Register(notStarted);
        _scheduler.RunStarts();
        // Disabled after RunStarts, so it is already Started and the enabled flag alone keeps it
        // out of the steps.
        disabled.Enabled = false;
        // UpdateFromFrame holds back Update but not FixedUpdate: the component is silent in
        // RunUpdates(5), joins in RunUpdates(6), and gets its physics step regardless.
        nextFrame.UpdateFromFrame = 6;

        _scheduler.RunFixedUpdates();
        _scheduler.RunUpdates(5);
        Assert.Equal(["due:fixed", "next:fixed"], Lines(":fixed"));
        Assert.Equal(["due:update"], Lines(":update"));

        _scheduler.RunUpdates(6);
        Assert.Equal(["due:update", "due:update", "next:update"], Lines(":update"));
    }

    [Fact]
    public void A_component_registered_during_a_step_joins_after_it()
    {
        var added = Awake("added", 2);
        var host = Awake("host", 1);
        host.OnUpdate = () =>
        {
            if (host.OnUpdate is not null)
            {
                // Clearing the callback keeps frame 2 from scheduling the same component again.
                host.OnUpdate = null;
                Schedule(added);
                // The newcomer is Started before the running step ends, so its state would not
                // keep it out; the scheduler has to hold its registration back until the step is
                // over.
                _scheduler.RunStarts();
            }
        };
        Schedule(host);
        _scheduler.RunStarts();

        _scheduler.RunUpdates(1);
        Assert.Equal(["host:update"], Lines(":update"));

        _scheduler.RunUpdates(2);
        Assert.Equal(["host:update", "host:update", "added:update"], Lines(":update"));
    }

    [Fact]
    public void A_component_that_sorts_earlier_registered_during_a_physics_step_does_not_make_another_step_twice()
    {
        // With order -10 it belongs in front of the host. Inserted at once, it would push the host
        // from index 0 to 1, and the loop would reach the host a second time.
        var early = Awake("early", 1, order: -10);
        var host = Awake("host", 2);
        host.OnFixed = () =>
        {
            host.OnFixed = null;
            Schedule(early);
        };
        Schedule(host);
        _scheduler.RunStarts();

        _scheduler.RunFixedUpdates();
        Assert.Equal(["host:fixed"], Lines(":fixed"));

        // The newcomer was queued during the physics step and still needs its start before the
        // next one can reach it.
        _scheduler.RunStarts();
        _scheduler.RunFixedUpdates();
        Assert.Equal(["host:fixed", "early:fixed", "host:fixed"], Lines(":fixed"));
    }

    [Fact]
    public void After_a_step_registration_is_immediate_again()
    {
        var first = Awake("first", 1);
        Schedule(first);
        _scheduler.RunStarts();
        _scheduler.RunFixedUpdates();
        _scheduler.RunUpdates(1);

        // Between frames, with no physics step in the next one.
        var second = Awake("second", 2);
        // The update step must take in this registration by itself. If newcomers were merged only
        // by a physics step, the second component would miss frame 2.
        Schedule(second);
        _scheduler.RunStarts();
        _scheduler.RunUpdates(2);

        Assert.Equal(["first:update", "first:update", "second:update"], Lines(":update"));
    }

    [Fact]
    public void Removals_fall_due_at_their_earliest_moment_components_before_objects()
    {
        var holder = _world.CreateTemplate("holder");
        var kept = Awake("kept", 1, owner: holder);
        var early = Awake("early", 2, owner: holder);
        var neverAwake = Awake("never", 3, owner: holder);
        // A component that never woke is still removed and marked Destroyed, but gets no
        // OnDestroy, hence the lone line in the journal below.
        neverAwake.State = LifecycleState.Created;
        var removedObjects = new List<string>();
        var box = _world.CreateTemplate("box");
        // Records the journal as it stood when the object was removed, which shows that the
        // component's OnDestroy came first.
        void RemoveObject(GameObject o)
        {
            removedObjects.Add(o.Name + " after " + string.Join(' ', _journal.Lines));
            o.Removed = true;
        }

        // Three requests for one component: the earliest, 1.0, wins whether it comes before or
        // after a later one.
        _scheduler.DestroyAt(early, 2.0);
        _scheduler.DestroyAt(early, 1.0);
        _scheduler.DestroyAt(early, 3.0);
        _scheduler.DestroyAt(neverAwake, 1.0);
        _scheduler.DestroyAt(box, 1.0);

        // False means nothing fell due, and the holder keeps its components.
        Assert.False(_scheduler.ApplyDestructions(0.5, RemoveObject));
        Assert.Equal([kept, early, neverAwake], holder.Components);

        Assert.True(_scheduler.ApplyDestructions(1.0, RemoveObject));
        Assert.Equal([kept], holder.Components);
        Assert.Equal(LifecycleState.Destroyed, early.State);
        Assert.Equal(LifecycleState.Destroyed, neverAwake.State);
        Assert.Equal(["early:destroy"], _journal.Lines);
        Assert.Equal(["box after early:destroy"], removedObjects);

        // The requests for 2.0 and 3.0 must not linger: by 5.0 nothing is left to remove.
        Assert.False(_scheduler.ApplyDestructions(5.0, RemoveObject));
    }

    [Fact]
    public void A_removal_asked_for_in_an_OnDestroy_and_due_already_happens_in_the_same_end_of_frame()
    {
        var holder = _world.CreateTemplate("holder");
        var first = Awake("first", 1, owner: holder);
        var second = Awake("second", 2, owner: holder);
        // The second removal is requested while the first is being carried out. Its time has
        // already come, so the same call must go on until nothing due remains.
        first.OnDestroyed = () => _scheduler.DestroyAt(second, 0.0);
        _scheduler.DestroyAt(first, 0.0);

        Assert.True(_scheduler.ApplyDestructions(0.0, _ => { }));

        Assert.Equal(["first:destroy", "second:destroy"], _journal.Lines);
        Assert.Empty(holder.Components);
    }

    [Fact]
    public void Compacting_drops_removed_components_from_every_step()
    {
        var kept = Awake("kept", 1);
        var removed = Awake("removed", 2);
        Schedule(kept);
        Schedule(removed);
        _scheduler.RunStarts();
        // Set directly, without DestroyAt, so Compact has to go by the state alone.
        removed.State = LifecycleState.Destroyed;
        _scheduler.Compact();

        // Brought back to life behind the scheduler's back, it is no longer on any list.
        removed.State = LifecycleState.Started;
        _scheduler.RunFixedUpdates();
        _scheduler.RunUpdates(1);

        Assert.Equal(["kept:fixed"], Lines(":fixed"));
        Assert.Equal(["kept:update"], Lines(":update"));
    }

    /// <summary>
    /// Writes its journal line before calling the test's callback, so whatever the callback sets
    /// off is recorded after it. Tests assign the callbacks to act in the middle of a scheduler
    /// step.
    /// </summary>
    private sealed class Stepper : Component
    {
        public Journal Journal = new();
        public string Label = "";
        public Action? OnStart;
        public Action? OnUpdate;
        public Action? OnFixed;
        public Action? OnDestroyed;

        protected internal override void Start()
        {
            Journal.Add($"{Label}:start");
            OnStart?.Invoke();
        }

        protected internal override void Update()
        {
            Journal.Add($"{Label}:update");
            OnUpdate?.Invoke();
        }

        protected internal override void FixedUpdate()
        {
            Journal.Add($"{Label}:fixed");
            OnFixed?.Invoke();
        }

        protected internal override void OnDestroy()
        {
            Journal.Add($"{Label}:destroy");
            OnDestroyed?.Invoke();
        }
    }
}
