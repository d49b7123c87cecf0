/*
 * Registers two scenes by name and builds their objects in code. The first holds one object, whose
 * DemoLauncher marks it to survive scene changes and then loads the second. That one sets up a
 * camera, a table, titles, a turning plate of food and a filling ring, mostly through the Sprite
 * and Label helpers. Movement comes from the attached DemoSpinner and DemoRingFill, not from this
 * class.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;

namespace Forkful.Game.Content.Demo;

/// <summary>A small table scene that shows the engine at work until the real scenes arrive.</summary>
public static class DemoScenes
{
    /// <summary>The scene the application starts in.</summary>
    public const string FirstScene = "start";

    /// <summary>The scene the first scene leaves for.</summary>
    public const string GameScene = "game";

    /// <summary>Registers the demo's scenes.</summary>
    public static void Register(World world)
    {
        world.RegisterScene(FirstScene, BuildStart);
        world.RegisterScene(GameScene, BuildGame);
    }

    private static void BuildStart(World world)
    {
        world.CreateObject("NotDestruct").AddComponent<DemoLauncher>();
    }

    private static void BuildGame(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        // Depth is measured from here: the table at z 10 is farthest, the plate is at 1, and the
        // food at local -0.5 ends up at 0.5, in front of the plate.
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var cam = camera.AddComponent<Camera>();
        cam.Background = DemoPalette.Background;

        var table = Sprite(world, "table", DemoArt.Table, new Vector3(0f, -1.5f, 10f), new Vector2(7f, 7f));
        // Sprite adds a renderer to each object it makes, so the lookup can't return null.
        table.GetComponent<SpriteRenderer>()!.Color = Color.White;

        var badge = Sprite(world, "title", DemoArt.Badge, new Vector3(0f, 3.9f, 0f), new Vector2(4.4f, 1.1f));
        Label(world, "t_title", "Forkful", new Vector3(0f, 0.03f, -0.1f), 0.7f, Color.White, badge.Transform);
        Label(world, "t_english", "Tap the tasty food!", new Vector3(0f, 2.85f, 0f), 0.36f, DemoPalette.Ink);
        Label(world, "t_russian", "Нажимай на вкусную еду!", new Vector3(0f, 2.35f, 0f), 0.36f, DemoPalette.Ink);

        var plate = Sprite(world, "plate", DemoArt.Plate, new Vector3(0f, -0.6f, 1f), new Vector2(3.6f, 3.6f));
        // The food is parented to the plate, so this one spinner carries it round too; the apple
        // keeps about 0.81 from the centre.
        plate.AddComponent<DemoSpinner>();
        var apple = Sprite(world, "apple", DemoArt.Apple, new Vector3(-0.7f, 0.4f, -0.5f), new Vector2(1.1f, 1.1f), plate.Transform);
        apple.Tag = "Eat";
        // A little inside the picture, whose half-width is 0.55.
        apple.AddComponent<CircleCollider>().Radius = 0.45f;
        var burger = Sprite(world, "burger", DemoArt.Burger, new Vector3(0.65f, -0.4f, -0.5f), new Vector2(1.2f, 1.2f), plate.Transform);
        burger.Tag = "Eat";
        burger.AddComponent<CircleCollider>().Radius = 0.5f;

        var ring = world.CreateObject("TimeCircle");
        ring.Transform.Position = new Vector3(1.9f, -4.1f, 0f);
        ring.AddComponent<SpriteRenderer>().Sprite = DemoArt.RingBack;
        var fill = world.CreateObject("img_Circle", ring.Transform);
        fill.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        var image = fill.AddComponent<FilledImage>();
        image.Sprite = DemoArt.Ring;
        // Starts part full, so the first pass takes 0.7 × 4 = 2.8 seconds and later ones about 4.
        image.FillAmount = 0.3f;
        // Added after the FilledImage, which DemoRingFill looks up once, in Awake.
        fill.AddComponent<DemoRingFill>();
        Label(world, "t_ring", "10", new Vector3(0f, 0f, -0.2f), 0.4f, DemoPalette.Ink, ring.Transform);
        // Scales the children as well: the label's 0.4 text shows at 0.44.
        ring.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1f);
    }

    private static GameObject Sprite(World world, string name, Sprite sprite, Vector3 position, Vector2 size, Transform? parent = null)
    {
        var obj = world.CreateObject(name, parent);
        // Relative to the parent, or a world position when there is none.
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        // Sized on the renderer, not the transform, so children such as the food are not stretched
        // with it.
        renderer.Size = size;
        return obj;
    }

    private static void Label(World world, string name, string text, Vector3 position, float size, Color color, Transform? parent = null)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        // The shadow is a child, so it follows the label; it sits slightly right, down and farther
        // back. It holds its own copy of the text, so a later text change must be made to both.
        var shadow = world.CreateObject(name + "_sdw", obj.Transform);
        shadow.Transform.LocalPosition = new Vector3(0.03f, -0.04f, 0.05f);
        var back = shadow.AddComponent<TextLabel>();
        back.Text = text;
        back.FontSize = size;
        back.Color = new Color(0f, 0f, 0f, 0.25f);
        var label = obj.AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
    }
}
