/*
 * Checks that the catalogue of sprites gathered ahead covers what the scenes really show, and that
 * swappable skins get a size too. The catalogue is built once and shared; one test plays scenes
 * and looks for sprites missing from it, the other compares the sizes listed for skins.
 */
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Content;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class SpriteCatalogTests
{
    private static readonly string[] Scenes = [SceneNames.Game, SceneNames.Shop, SceneNames.Wheel];

    /// <summary>
    /// Needs Scenes above it, as static fields are set in the order written. A sprite listed twice
    /// would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<Sprite, float> Catalog = SpriteCatalog.Collect(Scenes, GameContent.Register, 1024)
        .ToDictionary(p => p.Sprite, p => p.Shown);

    [Theory]
    [InlineData(SceneNames.Game, 0)]
    [InlineData(SceneNames.Game, 1)]
    [InlineData(SceneNames.Shop, 0)]
    [InlineData(SceneNames.Wheel, 0)]
    public void Every_sprite_a_scene_shows_once_started_is_listed_ahead(string scene, int muted)
    {
        // Starts swap pictures in (the saved skins, the muted button), so what shows is more than what the scene is built with.
        var world = new World();
        // Saved choices must be in place before the scene loads, so that its starts pick the other
        // skins.
        world.Prefs.SetInt(PrefKeys.Sound, muted);
        world.Prefs.SetInt(PrefKeys.CurHand, 4);
        world.Prefs.SetInt(PrefKeys.CurVilka, 5);
        GameContent.Register(world);
        world.LoadFirstScene(scene);
        for (var i = 0; i < 3; i++)
        {
            world.Frame(1f / 60f);
        }

        // Renderers that show no sprite give null and are filtered out; the names left over tell
        // which sprites were missed.
        var missing = world.Renderers
            .Select(r => SpriteCatalog.Shown(r, 1f)?.Sprite)
            .OfType<Sprite>()
            .Where(s => !Catalog.ContainsKey(s))
            .Select(s => s.Name)
            .Distinct()
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Skins_kept_to_be_swapped_in_are_sized_as_the_shown_pictures_of_their_canvas()
    {
        var wornFork = Catalog[SkinArt.Forks[1]];
        var shopPicture = Catalog[SkinArt.HandPictures[1]];

        // Without this, sizes that were all zero would pass the comparisons below.
        Assert.True(wornFork > 0f && shopPicture > 0f);
        Assert.All(SkinArt.Forks, fork => Assert.Equal(wornFork, Catalog[fork]));
        Assert.All(SkinArt.ForkPictures.Skip(1), picture => Assert.Equal(shopPicture, Catalog[picture]));
        Assert.Contains(SkinArt.Hands[5], Catalog.Keys);
    }
}
