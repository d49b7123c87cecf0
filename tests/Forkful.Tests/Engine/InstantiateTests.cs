using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class InstantiateTests
{
    private static (World World, GameObject Template, GameObject Outside) PlateTemplate()
    {
        var world = Worlds.Empty();
        var outside = world.CreateObject("ForTarelok");
        var template = world.CreateTemplate("Plate");
        var holder = world.CreateObject("Tarelka", template.Transform);
        holder.Tag = "holder";
        holder.Transform.LocalPosition = new Vector3(0.5f, 0f, 0f);
        var probe = holder.AddComponent<Probe>();
        var place = world.CreateObject("place", holder.Transform);
        var linker = template.AddComponent<Linker>();
        linker.Self = template;
        linker.Child = holder;
        linker.ChildTransform = holder.Transform;
        linker.ChildProbe = probe;
        linker.Outside = outside;
        linker.Places = [holder, place, outside];
        linker.Pieces = [place];
        linker.Numbers = [1, 2, 3];
        linker.Counter = 7;
        linker.Tints.Add(new Color(1f, 0.5f, 0f));
        linker.Anything = holder;
        linker.Seen = new List<GameObject> { place, outside };
        linker.Tint = new Color(0f, 0f, 1f);
        return (world, template, outside);
    }

    [Fact]
    public void A_copy_remaps_references_inside_its_hierarchy_and_keeps_those_outside()
    {
        var (world, template, outside) = PlateTemplate();
        var copy = world.Instantiate(template, new Vector3(3f, 0f, 0f), Quaternion.Identity);

        Assert.Equal("Plate(Clone)", copy.Name);
        var holder = copy.Transform.Find("Tarelka")!.GameObject;
        var place = holder.Transform.Find("place")!.GameObject;
        var linker = copy.GetComponent<Linker>()!;
        Assert.Same(copy, linker.Self);
        Assert.Same(holder, linker.Child);
        Assert.Same(holder.Transform, linker.ChildTransform);
        Assert.Same(holder.GetComponent<Probe>(), linker.ChildProbe);
        Assert.Same(outside, linker.Outside);
        Assert.Equal([holder, place, outside], linker.Places);
        Assert.Equal([place], linker.Pieces);
        Assert.Equal(7, linker.Counter);
        Assert.Equal("holder", holder.Tag);
        Assert.Equal(new Vector3(3.5f, 0f, 0f), holder.Transform.Position);
    }

    [Fact]
    public void Arrays_and_lists_of_a_copy_are_its_own()
    {
        var (world, template, _) = PlateTemplate();
        var original = template.GetComponent<Linker>()!;
        var copy = world.Instantiate(template, Vector3.Zero, Quaternion.Identity).GetComponent<Linker>()!;

        copy.Numbers[0] = 99;
        copy.Pieces.Clear();
        copy.Places[2] = copy.GameObject;

        Assert.Equal([1, 2, 3], original.Numbers);
        Assert.Single(original.Pieces);
        Assert.Equal("ForTarelok", original.Places[2].Name);
    }

    // Fields declared loosely (object, an interface) are remapped by what they hold; read-only and property fields are copied too.
    [Fact]
    public void A_copy_remaps_loosely_typed_fields_and_copies_read_only_lists_and_properties()
    {
        var (world, template, outside) = PlateTemplate();
        var original = template.GetComponent<Linker>()!;
        var copy = world.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        var linker = copy.GetComponent<Linker>()!;
        var holder = copy.Transform.Find("Tarelka")!;

        Assert.Same(holder.GameObject, linker.Anything);
        Assert.Equal([holder.Find("place")!.GameObject, outside], linker.Seen!);
        Assert.NotSame(original.Seen, linker.Seen);
        Assert.Equal([new Color(1f, 0.5f, 0f)], linker.Tints);
        Assert.NotSame(original.Tints, linker.Tints);
        Assert.Equal(new Color(0f, 0f, 1f), linker.Tint);
    }

    [Fact]
    public void Every_copied_component_is_awake_with_its_fields_in_place_when_instantiate_returns()
    {
        var (world, template, _) = PlateTemplate();
        Assert.Empty(template.Transform.Find("Tarelka")!.GameObject.GetComponent<Probe>()!.Journal.Lines);

        var copy = world.Instantiate(template, Vector3.Zero, Quaternion.Identity);

        Assert.True(copy.GetComponent<Linker>()!.SawOwnChildInAwake);
        var probe = copy.Transform.Find("Tarelka")!.GameObject.GetComponent<Probe>()!;
        Assert.Equal(["probe:awake"], probe.Journal.Lines);
        Assert.Equal(LifecycleState.Awake, probe.Lifecycle);
    }

    [Fact]
    public void Templates_are_never_found_updated_or_drawn()
    {
        var world = Worlds.Empty();
        var template = world.CreateTemplate("ScoreTemplate");
        var probe = template.AddComponent<Probe>();
        template.AddComponent<TextLabel>();
        world.Frame(Worlds.Dt);

        Assert.Null(world.Find("ScoreTemplate"));
        Assert.Empty(probe.Journal.Lines);
        Assert.Empty(world.Renderers);
    }

    [Fact]
    public void A_copy_of_a_scene_object_takes_its_current_state_under_the_given_parent()
    {
        var world = Worlds.Empty();
        var parent = world.CreateObject("Canvas");
        parent.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        var label = world.CreateObject("ScoreUp");
        var text = label.AddComponent<TextLabel>();
        text.Text = "+15";
        text.Color = new Color(1f, 0.5f, 0f);

        var copy = world.Instantiate(label, new Vector3(2f, 3f, 0f), Quaternion.Identity, parent.Transform);

        var copied = copy.GetComponent<TextLabel>()!;
        Assert.Equal("+15", copied.Text);
        Assert.Equal(new Color(1f, 0.5f, 0f), copied.Color);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.Equal(new Vector3(2f, 3f, 0f), copy.Transform.Position);
        Assert.Equal(new Vector3(1f, 2f, 0f), copy.Transform.LocalPosition);
        Assert.Same(label, world.Find("ScoreUp"));
        Assert.Same(copy, world.Find("ScoreUp(Clone)"));
    }
}
