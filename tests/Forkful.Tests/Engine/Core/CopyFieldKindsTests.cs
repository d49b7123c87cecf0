/*
 * Checks what World.Instantiate does with the fields, switches and references of the components it
 * copies. Each test builds a fresh world, prepares a template or object, copies it and compares
 * the copy with its source, mostly by reference. KindHolder carries fields of different kinds, so
 * one copy shows which values are remapped into the new hierarchy and which are shared. The last
 * test makes two copies in a row in one world, to show that the first copy's mapping is not
 * applied to the second.
 */
using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Engine.Core;

public class CopyFieldKindsTests
{
    [Fact]
    public void Each_kind_of_field_is_remapped_kept_or_made_anew_as_its_kind_asks()
    {
        var world = Worlds.Empty();
        var outside = world.CreateObject("outside");
        var template = world.CreateTemplate("dish");
        var picture = template.AddComponent<SpriteRenderer>();
        var holder = template.AddComponent<KindHolder>();
        var tally = new Dictionary<string, int> { ["apple"] = 2 };
        // Both own list classes must come through as the same instance. ObjectList even holds the
        // template itself, so on the copy that entry still points at the template, unlike the
        // entries of the plain list in Targets.
        var ownList = new NamedList { 4, 5 };
        var ownObjects = new ObjectList { template, outside };
        holder.Picture = picture;
        holder.Tally = tally;
        holder.Own = ownList;
        holder.OwnObjects = ownObjects;
        // One entry lies inside the copied hierarchy and one outside it: the first must become the
        // copy's own object, the second must stay as it is.
        holder.Targets = [template, outside];
        var untyped = new System.Collections.ArrayList { template };
        holder.Loose = untyped;
        // These two fields have initialisers that are not null, so a null on the copy can only
        // have been carried over from the source.
        holder.Numbers = null;
        holder.Nothing = null;

        var copy = world.Instantiate(template, Vector3.Zero, Quaternion.Identity).GetComponent<KindHolder>()!;

        // A sealed component type is still a reference into the hierarchy.
        Assert.Same(copy.GameObject.GetComponent<SpriteRenderer>(), copy.Picture);

        // Other containers are shared; a missing list stays missing; a list of a class of its own is kept.
        Assert.Same(tally, copy.Tally);
        Assert.Null(copy.Numbers);
        Assert.Null(copy.Nothing);
        Assert.Same(ownList, copy.Own);
        Assert.Same(ownObjects, copy.OwnObjects);
        Assert.Same(untyped, copy.Loose);

        // The copy needs a list of its own, or changing one object's targets would change the
        // other's.
        Assert.NotSame(holder.Targets, copy.Targets);
        Assert.Equal([copy.GameObject, outside], copy.Targets);
    }

    [Fact]
    public void A_copy_takes_each_components_switch_and_leaves_removed_components_behind()
    {
        var world = Worlds.Empty();
        var lamp = world.CreateObject("lamp");
        var on = lamp.AddComponent<Probe>();
        var off = lamp.AddComponent<FixedCounter>();
        off.Enabled = false;
        on.Label = "on";

        var copy = world.Instantiate(lamp, Vector3.Zero, Quaternion.Identity);
        Assert.True(copy.GetComponent<Probe>()!.Enabled);
        Assert.False(copy.GetComponent<FixedCounter>()!.Enabled);

        // The removal is carried out by the frame, so without it the copy would still find the
        // lamp's components.
        world.Destroy(lamp);
        world.Frame(Worlds.Dt);
        var ghost = world.Instantiate(lamp, Vector3.Zero, Quaternion.Identity);
        Assert.Empty(ghost.Components);
    }

    [Fact]
    public void One_copy_leaves_nothing_behind_for_the_next()
    {
        var world = Worlds.Empty();
        var first = world.CreateTemplate("first");
        var child = world.CreateObject("child", first.Transform);
        first.AddComponent<KindHolder>().Counter = 1;
        var second = world.CreateTemplate("second");
        second.AddComponent<KindHolder>().Targets = [child];

        var a = world.Instantiate(first, Vector3.Zero, Quaternion.Identity).GetComponent<KindHolder>()!;
        a.Counter = 5;
        var b = world.Instantiate(second, Vector3.Zero, Quaternion.Identity).GetComponent<KindHolder>()!;

        // The first copy keeps what was done to it, and the second's reference to the first template's child
        // (outside its own hierarchy) is not turned into the first copy's child.
        Assert.Equal(5, a.Counter);
        Assert.Equal([child], b.Targets);
    }

    private sealed class KindHolder : Component
    {
        public SpriteRenderer? Picture;
        public Dictionary<string, int>? Tally;
        public List<int>? Numbers = [1];
        public List<GameObject>? Nothing = [];
        public NamedList? Own;
        public ObjectList? OwnObjects;
        public List<GameObject> Targets = [];
        public int Counter;
        public object? Loose;
    }

    private sealed class NamedList : List<int>;

    private sealed class ObjectList : List<GameObject>;
}
