/*
 * Checks the sound button of the first screen, which ties three things together: the saved
 * setting, the audio volume and the picture on the button. The tests seed or alter one of them,
 * tap the button, and compare the other two through AssertShows or directly.
 */
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

public class SoundSwitchTests
{
    // Only 0 and 1 are ever written; another stored value is read as the default (sound on), so one tap mutes.
    [Theory]
    [InlineData(0, false, 1, true, 0)]
    [InlineData(1, true, 0, false, 1)]
    [InlineData(2, false, 1, true, 0)]
    [InlineData(-1, false, 1, true, 0)]
    public void The_switch_applies_the_saved_setting_and_each_tap_flips_it(int saved, bool muted, int afterOne, bool mutedAfterOne, int afterTwo)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Sound, saved));
        // Found by its component, not by name; Single also fails the test if the scene holds two
        // switches or none.
        var button = game.World.SceneObjects.Single(o => o.GetComponent<sound_on_off>() is not null);
        Assert.Equal(Tags.Button, button.Tag);
        AssertShows(game, button, muted);

        game.TapOn(button.Name);
        Assert.Equal(afterOne, game.World.Prefs.GetInt(PrefKeys.Sound));
        AssertShows(game, button, mutedAfterOne);

        game.TapOn(button.Name);
        Assert.Equal(afterTwo, game.World.Prefs.GetInt(PrefKeys.Sound));
        AssertShows(game, button, muted);
    }

    [Fact]
    public void A_switch_given_only_its_on_picture_keeps_it_when_muted_and_still_mutes()
    {
        var game = new GameWorld();
        var button = game.World.SceneObjects.Single(o => o.GetComponent<sound_on_off>() is not null);
        var on = button.GetComponent<sound_on_off>()!.spr[0];
        // Leaves the list without a muted picture at index 1, so muting has nothing to switch to
        // and must not fail for it.
        button.GetComponent<sound_on_off>()!.spr = [on];

        game.TapOn(button.Name);

        Assert.Equal(0f, game.World.Audio.Volume);
        Assert.Same(on, button.GetComponent<SpriteRenderer>()!.Sprite);
    }

    private static void AssertShows(GameWorld game, GameObject button, bool muted)
    {
        Assert.Equal(muted ? 0f : 1f, game.World.Audio.Volume);
        var pictures = button.GetComponent<sound_on_off>()!.spr;
        Assert.Same(pictures[muted ? 1 : 0], button.GetComponent<SpriteRenderer>()!.Sprite);
        // If both entries were one sprite, the check above would pass in either state.
        Assert.NotSame(pictures[0], pictures[1]);
    }
}
