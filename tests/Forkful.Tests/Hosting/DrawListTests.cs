/*
 * Checks which renderers a frame draws, in what order, and where each lands in the window. Tests
 * start from one small scene, a camera at z = -10 with three things in front of it, and read the
 * names a fresh DrawList collects. The placement tests skip the list and ask Placement directly,
 * working from the object's chain of scales, the main camera and a view rectangle. Depth sets the
 * draw order, so the z values in the shared scene matter to every expected list.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Hosting;
using Forkful.Tests.Engine;

namespace Forkful.Tests.Hosting;

public class DrawListTests
{
    /// <summary>
    /// Depths are cloth 5, plate 0 and label -1, so a larger z is farther away and drawn earlier.
    /// The optional action runs last, while the scene is still being built, so it can find the
    /// objects made here.
    /// </summary>
    private static World Table(Action<World>? more = null) => Worlds.WithScene(w =>
    {
        var camera = w.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        var cloth = w.CreateObject("cloth");
        cloth.Transform.Position = new Vector3(0f, 0f, 5f);
        cloth.AddComponent<SpriteRenderer>();
        var plate = w.CreateObject("plate");
        plate.AddComponent<SpriteRenderer>();
        var label = w.CreateObject("label");
        label.Transform.Position = new Vector3(0f, 0f, -1f);
        label.AddComponent<TextLabel>().Text = "12";
        more?.Invoke(w);
    });

    /// <summary>
    /// Collects into a new list on each call, so nothing carries over from an earlier call and the
    /// result shows the world as it stands now, without running a frame.
    /// </summary>
    private static string[] Drawn(World world)
    {
        var list = new DrawList();
        list.Collect(world);
        return list.Shown.Select(r => r.GameObject.Name).ToArray();
    }

    [Fact]
    public void A_frame_shows_every_enabled_renderer_of_the_scene_far_to_near()
    {
        var world = Table();
        Assert.Equal(["cloth", "plate", "label"], Drawn(world));

        // Added while the game runs, under a parent, or as a copy: drawn from the same frame on.
        var food = world.CreateObject("food", world.Find("plate")!.Transform);
        food.Transform.LocalPosition = new Vector3(0f, 0f, -0.5f);
        food.AddComponent<SpriteRenderer>();
        var template = world.CreateTemplate("crumb");
        template.AddComponent<SpriteRenderer>();
        var crumb = world.Instantiate(template, new Vector3(0f, 0f, 1f), Quaternion.Identity);
        // The food sits at 0 - 0.5 = -0.5 in the world, between plate and label; the crumb at 1
        // falls between cloth and plate. The template itself is not drawn, only its copy.
        Assert.Equal(["cloth", "crumb(Clone)", "plate", "food", "label"], Drawn(world));

        world.Find("plate")!.GetComponent<SpriteRenderer>()!.Enabled = false;
        world.Destroy(crumb);
        // Switching a renderer off counts at once, but a destroyed object is still drawn until the
        // next frame has run.
        Assert.Equal(["cloth", "crumb(Clone)", "food", "label"], Drawn(world));
        world.Frame(Worlds.Dt);
        Assert.Equal(["cloth", "food", "label"], Drawn(world));
    }

    [Fact]
    public void A_new_scene_shows_only_its_own_renderers_and_the_persistent_ones()
    {
        // The label is made persistent during the build, so it outlives the scene that made it.
        var world = Table(w => w.DontDestroyOnLoad(w.Find("label")!));
        world.RegisterScene("shop", w => w.CreateObject("shelf").AddComponent<SpriteRenderer>());

        world.LoadScene("shop");
        world.Frame(Worlds.Dt);

        // The shelf stays at the default z = 0 and the label at -1, so the persistent label comes
        // last.
        Assert.Equal(["shelf", "label"], Drawn(world));
    }

    // Parent and child scales (x, y) and the picture's size in world units; the view is 540 × 960 pixels, 96 a unit.
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 96f, 96f)]
    [InlineData(2f, 3f, 1f, 1f, 1f, 1f, 192f, 288f)]
    [InlineData(2f, 3f, 0.5f, -1f, 1.5f, 2f, 144f, -576f)]
    [InlineData(-1f, 1f, 1f, 0.25f, 2f, 4f, -192f, 96f)]
    public void Pictures_are_drawn_at_their_size_times_every_scale_above_them(
        float parentX, float parentY, float childX, float childY, float width, float height, float pixelsWide, float pixelsHigh)
    {
        var world = Table();
        var parent = world.CreateObject("tray");
        parent.Transform.LocalScale = new Vector3(parentX, parentY, 1f);
        var child = world.CreateObject("cake", parent.Transform);
        child.Transform.LocalScale = new Vector3(childX, childY, 1f);
        var sprite = child.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(width, height);

        // Third row: 2 × 0.5 × 1.5 × 96 = 144 wide and 3 × -1 × 2 × 96 = -576 high. The sign is
        // kept, so a mirrored picture gives a negative side.
        var at = Placement.Of(sprite, world.MainCamera!, new ViewRect(0, 0, 540, 960));

        Assert.Equal(new Vector2(pixelsWide, pixelsHigh), at.Quad(sprite.Size));
    }

    [Fact]
    public void A_label_is_placed_through_the_camera_into_the_view_and_its_text_height_follows_the_scales()
    {
        var world = Table();
        var board = world.CreateObject("board");
        board.Transform.Position = new Vector3(1f, 2f, 0f);
        board.Transform.LocalScale = new Vector3(2f, -2f, 1f);
        var score = world.CreateObject("score", board.Transform);
        score.Transform.LocalPosition = new Vector3(1f, 0.5f, 0f);
        score.Transform.LocalScale = new Vector3(1f, 1.5f, 1f);
        score.Transform.LocalRotation = GameMath.Euler(0f, 0f, 30f);
        var label = score.AddComponent<TextLabel>();
        label.FontSize = 0.5f;

        // A letterboxed view 270 × 480 at (10, 20): 48 pixels a unit, the camera's centre at (145, 260).
        var at = Placement.Of(label, world.MainCamera!, new ViewRect(10, 20, 270, 480));

        // The score sits at (1 + 1 × 2, 2 + 0.5 × −2) = (3, 1) in the world.
        Assert.Equal(145f + (3f * 48f), at.Centre.X, 3);
        Assert.Equal(260f - (1f * 48f), at.Centre.Y, 3);
        Assert.Equal(48f, at.PixelsPerUnit);
        Assert.Equal(new Vector3(2f, -3f, 1f), at.Scale);
        // Text height takes the size of the y scale without its sign, giving 72 pixels here,
        // although Scale keeps the -3.
        Assert.Equal(0.5f * 3f * 48f, at.TextHeight(label.FontSize), 3);
        Assert.Equal(30f, at.Degrees, 2);
    }
}
