using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

public sealed class NoteTests
{
    [Theory]
    [InlineData(SceneNames.Game, ObjectNames.BuyTablets, "English", "not enough gems")]
    [InlineData(SceneNames.Game, ObjectNames.BuyNoAds, "Russian", "не хватает кристаллов")]
    [InlineData(SceneNames.Shop, "3", "English", "not enough gems")]
    [InlineData(SceneNames.Shop, "103", "Russian", "не хватает кристаллов")]
    public void Tapping_what_the_gems_cannot_pay_says_so_beside_the_pulsing_gem_for_two_seconds(string scene, string item, string language, string text)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Gem, 14), language: language);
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

        game.Seconds(Note.Seconds + 0.1f);
        Assert.Null(game.World.Find(Note.ObjectName));
    }

    [Fact]
    public void A_second_refusal_replaces_the_note_in_view_instead_of_stacking_another()
    {
        var game = new GameWorld();
        game.TapOn(ObjectNames.BuyTablets);
        game.Seconds(1f);

        game.TapOn(ObjectNames.BuyTablets);
        game.Frames(1);

        var notes = game.World.SceneObjects.Count(o => o.Name == Note.ObjectName);
        Assert.Equal(1, notes);
    }

    [Fact]
    public void A_purchase_the_gems_can_pay_shows_no_note()
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Gem, 15));

        game.TapOn(ObjectNames.BuyTablets);

        Assert.Null(game.World.Find(Note.ObjectName));
    }
}
