/*
 * Pins down small rules of objects, components and settings: naming, searching below an object,
 * components without an object, inherited execution order and default settings. The tests are
 * independent; those that need a world make an empty one and act on it directly. Only the order
 * test runs a frame, and it reads the result from a Journal shared by its probes.
 */
using Forkful.Engine;

namespace Forkful.Tests.Engine.Core;

public class ObjectRulesTests
{
    [Fact]
    public void A_name_cannot_be_null_and_renaming_moves_the_object_in_the_index()
    {
        var world = Worlds.Empty();
        var plate = world.CreateObject("plate");

        // The setter has to refuse null before it changes anything, which is why the old name is
        // checked afterwards.
        Assert.Throws<ArgumentNullException>(() => plate.Name = null!);
        Assert.Equal("plate", plate.Name);

        plate.Name = "dish";
        Assert.Null(world.Find("plate"));
        Assert.Same(plate, world.Find("dish"));
    }

    [Fact]
    public void A_component_is_found_below_in_pre_order_and_not_found_is_null()
    {
        var world = Worlds.Empty();
        var table = world.CreateObject("table");
        var left = world.CreateObject("left", table.Transform);
        var right = world.CreateObject("right", table.Transform);
        // This object is made after "right" but comes before it in pre-order (table, left, deep,
        // right), so a search by order of creation would return the wrong probe.
        var deep = world.CreateObject("deep", left.Transform);
        var deepProbe = deep.AddComponent<Probe>();
        right.AddComponent<Probe>();
        right.AddComponent<FixedCounter>();

        Assert.Same(deepProbe, table.GetComponentInChildren<Probe>());
        Assert.Same(right.GetComponent<FixedCounter>(), table.GetComponentInChildren<FixedCounter>());
        Assert.Null(table.GetComponentInChildren<Camera>());
        // The counter sits on the sibling "right", and a search from "left" only goes down.
        Assert.Null(left.GetComponentInChildren<FixedCounter>());
    }

    [Fact]
    public void A_component_not_on_an_object_can_be_switched_but_has_no_object()
    {
        var loose = new Probe();

        loose.Enabled = false;
        loose.Enabled = true;

        Assert.True(loose.Enabled);
        Assert.False(loose.Exists());
        Assert.Throws<InvalidOperationException>(() => loose.GameObject);
    }

    [Fact]
    public void An_execution_order_is_inherited_by_subclasses()
    {
        var journal = new Journal();
        var world = Worlds.Empty();
        Worlds.Add<Probe>(world, "plain", journal);
        Worlds.Add<DerivedProbe>(world, "derived", journal);
        // Drops what the setup wrote, so that the comparison below sees the lines of one frame
        // only.
        journal.Clear();

        world.Frame(Worlds.Dt);

        // The derived probe was added second but goes first, because -5 comes before the plain
        // probe's order. Both starts come before either update.
        Assert.Equal(["derived:start", "plain:start", "derived:update", "plain:update"], journal.Lines);
    }

    [Fact]
    public void Settings_not_given_are_empty()
    {
        var settings = new AppSettings();

        Assert.Equal(
            ["", "", "", "", ""],
            new[] { settings.MakerPage, settings.AdAppId, settings.AdBannerUnitId, settings.AdInterstitialUnitId, settings.AdRewardedUnitId });
    }

    /// <summary>
    /// Carries no order of its own; the -5 has to be found on its base class.
    /// </summary>
    private sealed class DerivedProbe : OrderedProbe;

    [ExecutionOrder(-5)]
    private class OrderedProbe : Probe;
}
