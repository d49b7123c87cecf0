using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class PhysicsTests
{
    [Fact]
    public void The_front_most_collider_under_the_point_is_hit()
    {
        var world = Worlds.Empty();
        var table = world.CreateObject("table");
        table.Transform.Position = new Vector3(0f, 0f, 5f);
        table.AddComponent<BoxCollider>().Size = new Vector2(20f, 20f);
        var food = world.CreateObject("food");
        food.Tag = "Eat";
        food.Transform.Position = new Vector3(1f, 1f, -1f);
        food.AddComponent<CircleCollider>().Radius = 0.5f;

        var hit = world.Physics.RaycastPoint(new Vector3(1.2f, 1.2f, 0f));
        Assert.Same(food, hit.GameObject);
        Assert.Equal("Eat", hit.Tag);

        Assert.Same(table, world.Physics.RaycastPoint(new Vector3(3f, 3f, 0f)).GameObject);
        Assert.False(world.Physics.RaycastPoint(new Vector3(30f, 0f, 0f)).Hit);
    }

    [Theory]
    [InlineData(0.7f, 0.1f, true)]
    [InlineData(0.1f, 0.45f, true)]
    [InlineData(0.1f, 0.6f, false)]
    [InlineData(-0.7f, -0.45f, true)]
    [InlineData(0.8f, 0f, false)]
    public void A_box_follows_its_parents_rotation_and_scale(float x, float y, bool inside)
    {
        var world = Worlds.Empty();
        var plate = world.CreateObject("plate");
        plate.Transform.LocalScale = new Vector3(3f, 1f, 1f);
        var piece = world.CreateObject("piece", plate.Transform);
        piece.Transform.LocalRotation = GameMath.Euler(0f, 0f, 90f);
        // A 1 × 0.5 box turned a quarter is 0.5 wide and 1 tall; the parent triples x: 1.5 × 1 in the world.
        piece.AddComponent<BoxCollider>().Size = new Vector2(1f, 0.5f);

        Assert.Equal(inside, world.Physics.RaycastPoint(new Vector3(x, y, 0f)).Hit);
    }

    [Fact]
    public void At_equal_depth_the_one_drawn_last_wins_and_disabled_colliders_are_ignored()
    {
        var world = Worlds.Empty();
        var under = world.CreateObject("under");
        under.AddComponent<SpriteRenderer>().Order = 5;
        under.AddComponent<CircleCollider>();
        var over = world.CreateObject("over");
        over.AddComponent<SpriteRenderer>().Order = 2;
        over.AddComponent<CircleCollider>();
        var later = world.CreateObject("later");
        var disabled = later.AddComponent<CircleCollider>();

        disabled.Enabled = false;
        Assert.Same(under, world.Physics.RaycastPoint(Vector3.Zero).GameObject);
        under.GetComponent<SpriteRenderer>()!.Order = 0;
        Assert.Same(over, world.Physics.RaycastPoint(Vector3.Zero).GameObject);
        over.GetComponent<SpriteRenderer>()!.Order = 0;
        Assert.Same(over, world.Physics.RaycastPoint(Vector3.Zero).GameObject);
        disabled.Enabled = true;
        Assert.Same(later, world.Physics.RaycastPoint(Vector3.Zero).GameObject);
    }

    // A box 2 × 1 and a circle of radius 0.5, both at the origin: a point on the edge is inside.
    [Theory]
    [InlineData(1f, 0f, true, false)]
    [InlineData(0f, 0.5f, true, true)]
    [InlineData(-1f, -0.5f, true, false)]
    [InlineData(0.5f, 0f, true, true)]
    [InlineData(1.01f, 0f, false, false)]
    [InlineData(0f, 0.51f, false, false)]
    public void A_point_on_the_edge_of_a_shape_is_inside_it(float x, float y, bool inBox, bool inCircle)
    {
        var world = Worlds.Empty();
        var box = world.CreateObject("box").AddComponent<BoxCollider>();
        box.Size = new Vector2(2f, 1f);
        var circle = world.CreateObject("circle").AddComponent<CircleCollider>();
        circle.Radius = 0.5f;

        var point = new Vector3(x, y, 0f);
        Assert.Equal(inBox, box.ContainsPoint(point));
        Assert.Equal(inCircle, circle.ContainsPoint(point));
    }

    [Fact]
    public void A_miss_has_no_object_and_an_empty_tag()
    {
        var hit = Worlds.Empty().Physics.RaycastPoint(Vector3.Zero);

        Assert.False(hit.Hit);
        Assert.Null(hit.GameObject);
        Assert.Null(hit.Transform);
        Assert.Equal("", hit.Tag);
    }
}
