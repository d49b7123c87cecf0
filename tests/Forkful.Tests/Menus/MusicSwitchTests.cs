/*
 * Checks the music switch from three sides that must agree: the saved key, the loop held in
 * Audio.Music and the picture on the button. The music is kept apart from the frame's sounds and
 * belongs to its scene, so it stops on leaving and starts again from the saved key on return.
 */
using Forkful.Engine;
using Forkful.Game.Content.Audio;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

public class MusicSwitchTests
{
    // Off unless the player switched it on: only 1 plays, so a first run and any stray value stay quiet.
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, true, 0)]
    [InlineData(7, false, 1)]
    public void The_music_switch_plays_the_loop_by_its_own_saved_key_and_each_tap_flips_it(int saved, bool playing, int afterOne)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Music, saved));
        var button = game.World.SceneObjects.Single(o => o.GetComponent<music_on_off>() is not null);
        Assert.Equal(Tags.Button, button.Tag);
        AssertPlays(game, button, playing);

        game.TapOn(button.Name);
        // A stray 7 counts as off, so the first tap saves 1, just as it does from 0.
        Assert.Equal(afterOne, game.World.Prefs.GetInt(PrefKeys.Music));
        AssertPlays(game, button, !playing);
        // The sound setting has its own key, which a tap on the music switch must leave alone.
        Assert.Equal(0, game.World.Prefs.GetInt(PrefKeys.Sound));

        game.TapOn(button.Name);
        AssertPlays(game, button, playing);
    }

    [Fact]
    public void A_switch_given_only_its_on_picture_keeps_it_when_switched_off_and_still_stops_the_music()
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Music, 1));
        var button = game.World.SceneObjects.Single(o => o.GetComponent<music_on_off>() is not null);
        var on = button.GetComponent<music_on_off>()!.spr[0];
        // With one picture there is no entry 1 to show for off, so the switch has to keep the
        // picture it has.
        button.GetComponent<music_on_off>()!.spr = [on];

        game.TapOn(button.Name);

        Assert.Equal(0, game.World.Prefs.GetInt(PrefKeys.Music));
        Assert.Null(game.World.Audio.Music);
        Assert.Same(on, button.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void The_music_is_not_a_sound_of_the_frame_and_ends_with_the_scene_that_plays_it()
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Music, 1));
        Assert.DoesNotContain(game.World.Audio.PlayedThisFrame, p => p.Clip == GameSounds.Music);

        game.World.LoadScene(SceneNames.Shop);
        game.Frames(2);
        Assert.Null(game.World.Audio.Music);

        game.World.LoadScene(SceneNames.Game);
        game.Frames(2);
        Assert.Same(GameSounds.Music, game.World.Audio.Music?.Clip);
    }

    private static void AssertPlays(GameWorld game, GameObject button, bool playing)
    {
        // Clip is null when no music plays, so one comparison covers both states.
        Assert.Equal(playing ? GameSounds.Music : null, game.World.Audio.Music?.Clip);
        var pictures = button.GetComponent<music_on_off>()!.spr;
        Assert.Same(pictures[playing ? 0 : 1], button.GetComponent<SpriteRenderer>()!.Sprite);
        // Were the two pictures the same object, the picture check above would pass in either
        // state.
        Assert.NotSame(pictures[0], pictures[1]);
    }
}
