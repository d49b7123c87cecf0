using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Engine.Rendering;

public class DrawKeyTests
{
    // Each row: two keys (z, order, id) and which is drawn later, over the other: 1 the first, -1 the second.
    [Theory]
    [InlineData(0f, 0, 1, 1f, 0, 2, 1)]       // nearer the camera (smaller z) is on top, whatever the rest
    [InlineData(-2f, 0, 1, -1f, 9, 2, 1)]
    [InlineData(1f, 9, 9, 0f, 0, 1, -1)]
    [InlineData(0f, 3, 1, 0f, 2, 9, 1)]       // at equal z the higher order is on top
    [InlineData(0f, -1, 9, 0f, 0, 1, -1)]
    [InlineData(0f, 0, 7, 0f, 0, 3, 1)]       // then the one made later
    [InlineData(0.5f, 2, 3, 0.5f, 2, 4, -1)]
    [InlineData(0f, 0, 5, 0f, 0, 5, 0)]
    public void Nearer_then_higher_order_then_later_is_on_top(float z1, int order1, long id1, float z2, int order2, long id2, int expected)
    {
        var a = new DrawKey(z1, order1, id1);
        var b = new DrawKey(z2, order2, id2);

        Assert.Equal(expected, Math.Sign(a.CompareTo(b)));
        Assert.Equal(-expected, Math.Sign(b.CompareTo(a)));
    }

    [Theory]
    [InlineData(false, 0, 0, "second")]
    [InlineData(true, 0, 0, "first")]
    [InlineData(false, 1, 0, "first")]
    [InlineData(true, 0, 1, "second")]
    public void The_picture_drawn_last_is_the_one_a_tap_hits(bool picturesInReverse, int firstOrder, int secondOrder, string onTop)
    {
        // Two pieces at the same z, made in one order, whose pictures may be added in the other.
        var world = Worlds.Empty();
        var first = world.CreateObject("first");
        var second = world.CreateObject("second");
        var pieces = picturesInReverse ? new[] { second, first } : [first, second];
        foreach (var piece in pieces)
        {
            piece.AddComponent<SpriteRenderer>().Order = piece == first ? firstOrder : secondOrder;
        }

        first.AddComponent<CircleCollider>();
        second.AddComponent<CircleCollider>();

        var drawn = world.Renderers.ToList();
        drawn.Sort(DrawOrder.Instance);
        Assert.Equal(onTop, drawn[^1].GameObject.Name);
        Assert.Equal(onTop, world.Physics.RaycastPoint(Vector3.Zero).GameObject!.Name);
    }
}
