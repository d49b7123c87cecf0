/*
 * Checks the short message that a refused purchase, or a page that cannot be opened, leaves in the
 * scene. Most tests drive a whole GameWorld with taps and then look the note up by
 * Note.ObjectName; the others call Note on an empty world, where its place and fading can be
 * measured without a scene around it. Each test builds its own world, so no note or balance
 * carries over between cases. How long a note has been up follows from the frames and seconds the
 * test steps.
 */
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

public sealed class NoteTests
{
    /// <summary>
    /// All four rows share a balance of 14 gems, one short of the tablet pack at 15 and far below
    /// skin 3 at 200 and no-ads at 2000.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Game, ObjectNames.BuyTablets, "English", "not enough gems")]
    [InlineData(SceneNames.Game, ObjectNames.BuyNoAds, "Russian", "не хватает кристаллов")]
    [InlineData(SceneNames.Shop, "3", "English", "not enough gems")]
    [InlineData(SceneNames.Shop, "103", "Russian", "не хватает кристаллов")]
    public void Tapping_what_the_gems_cannot_pay_says_so_beside_the_pulsing_gem_for_two_seconds(string scene, string item, string language, string text)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Gem, 14), language: language);
        // GameWorld opens on the game scene, so only the shop rows load another one, with frames
        // stepped before the tap so that the item is there to be hit.
        if (scene != SceneNames.Game)
        {
            game.World.LoadScene(scene);
            game.Frames(2);
        }

        game.TapOn(item);

        var note = game.World.Find(Note.ObjectName);
        Assert.NotNull(note);
        Assert.Equal(text, note.GetComponent<TextLabel>()!.Text);
        Assert.InRange(note.Transform.Position.Y, game.Position(ObjectNames.GemIcon).Y - 1f, game.Position(ObjectNames.GemIcon).Y);

        // The extra 0.1 s keeps frame rounding from deciding the result. The object itself must be
        // gone, not merely transparent.
        game.Seconds(Note.Seconds + 0.1f);
        Assert.Null(game.World.Find(Note.ObjectName));
    }

    // Seconds shown -> opacity, height risen: opaque for its first 1.5 s, fading out over the last half second.
    [Theory]
    [InlineData(1f, 1f, 0.15f)]
    [InlineData(1.5f, 1f, 0.225f)]
    [InlineData(1.75f, 0.5f, 0.2625f)]
    [InlineData(1.95f, 0.1f, 0.2925f)]
    public void A_note_drifts_up_and_fades_in_its_last_half_second(float seconds, float alpha, float risen)
    {
        var world = Forkful.Tests.Engine.Worlds.Empty();
        var note = Note.Show(world, new System.Numerics.Vector2(1f, 2f), TextAlignment.Left, "no", "нет");
        // Rounded, not cut off: a quotient such as 1.95 / 0.05 may land just under 39 in floats,
        // and a plain cast would then lose a frame. For 1.75 s this gives 35 frames, a rise of
        // 1.75 * 0.15 = 0.2625 and an opacity of (2 - 1.75) / 0.5 = 0.5.
        var frames = (int)MathF.Round(seconds / 0.05f);
        for (var i = 0; i < frames; i++)
        {
            world.Frame(0.05f);
        }

        var label = note.GetComponent<TextLabel>()!;
        Assert.Equal("no", label.Text);
        Assert.Equal(alpha, label.Color.A, 1e-3f);
        Assert.Equal(2f + risen, note.Transform.Position.Y, 1e-3f);
        Assert.Equal(1f, note.Transform.Position.X);
    }

    [Theory]
    [InlineData("English", "The page could not be opened")]
    [InlineData("Russian", "Страница не открылась")]
    public void A_page_that_cannot_be_opened_is_said_in_the_player_s_language(string language, string text)
    {
        var game = new GameWorld(language: language);

        Note.PageNotOpened(game.World);

        Assert.Equal(text, game.World.Find(Note.ObjectName)!.GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void On_the_first_screen_the_gem_note_ends_clear_of_the_pulsing_icon_and_has_room_out_to_the_mirror_place()
    {
        var game = new GameWorld();
        game.TapOn(ObjectNames.BuyTablets);

        var note = game.World.Find(Note.ObjectName)!;
        var label = note.GetComponent<TextLabel>()!;
        var icon = game.Position(ObjectNames.GemIcon);

        // The icon is 0.6 wide and swells to 1.5 times: its left edge comes 0.45 from its middle, and the note keeps 0.1 from that.
        Assert.Equal(icon.X - 0.55f, note.Transform.Position.X, 4);
        Assert.Equal(icon.Y - 0.5f, note.Transform.Position.Y, 4);

        // Right-aligned, it may reach as far left of the middle as it ends right of it, under the tablet count.
        Assert.Equal(2f * note.Transform.Position.X, label.MaxWidth, 4);
    }

    [Theory]
    [InlineData(SceneNames.Game, ObjectNames.BuyTablets)]
    [InlineData(SceneNames.Shop, "3")]
    public void A_note_draws_over_everything_else_in_view(string scene, string item)
    {
        var game = new GameWorld();
        if (scene != SceneNames.Game)
        {
            game.World.LoadScene(scene);
            game.Frames(2);
        }

        game.TapOn(item);

        var note = game.World.Find(Note.ObjectName)!.GetComponent<TextLabel>()!;
        var key = DrawKey.Of(note);
        // The note is left out because its key equals itself and would fail the strict comparison
        // below.
        var inView = game.World.Renderers.Where(r => r != note && MathF.Abs(r.Transform.Position.X) < 3f && MathF.Abs(r.Transform.Position.Y) < 6f).ToList();
        // Assert.All passes on an empty list, so without this line a filter that matched nothing
        // would look like success.
        Assert.NotEmpty(inView);
        Assert.All(inView, r => Assert.True(DrawKey.Of(r).CompareTo(key) < 0, $"{r.GameObject.Name} draws over the note"));
    }

    [Fact]
    public void With_no_gem_icon_in_the_scene_the_gem_note_stands_at_the_top_right()
    {
        var world = Forkful.Tests.Engine.Worlds.Empty();
        Note.NotEnoughGems(world);

        var note = world.Find(Note.ObjectName)!;
        // Only x and y are compared, so the depth of the note is left open.
        Assert.Equal(new System.Numerics.Vector2(2.7f, 3.9f), new System.Numerics.Vector2(note.Transform.Position.X, note.Transform.Position.Y));
        Assert.Equal(TextAlignment.Right, note.GetComponent<TextLabel>()!.Alignment);
    }

    [Fact]
    public void A_second_refusal_replaces_the_note_in_view_instead_of_stacking_another()
    {
        var game = new GameWorld();
        game.TapOn(ObjectNames.BuyTablets);
        // One second is half the note's life, so the first note is still up when the second tap
        // comes.
        game.Seconds(1f);

        game.TapOn(ObjectNames.BuyTablets);
        game.Frames(1);

        var notes = game.World.SceneObjects.Count(o => o.Name == Note.ObjectName);
        Assert.Equal(1, notes);
    }

    [Fact]
    public void A_purchase_the_gems_can_pay_shows_no_note()
    {
        // Exactly the price of a pack: with 14 gems the same tap is refused.
        var game = new GameWorld(p => p.SetInt(PrefKeys.Gem, 15));

        game.TapOn(ObjectNames.BuyTablets);

        Assert.Null(game.World.Find(Note.ObjectName));
    }
}
