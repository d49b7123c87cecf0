/*
 * Assembles the plate template: picture, slide sound, two holder children and child objects
 * marking the places. Build runs AddRing from the centre outwards, and each call appends to one
 * shared list. That list becomes the Place array of Tarelka only after the last ring.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content.Art;
using Forkful.Game.Content.Audio;
using Forkful.Game.Level;
using Forkful.Game.Plate;

namespace Forkful.Game.Content;

/// <summary>The plate: 17 places in three rings, two holders, a sound, starting right of the view.</summary>
internal static class PlateTemplate
{
    /// <summary>
    /// Puts the rim at 0.15 + 2.15 = 2.3 at rest; the ring radii are separate numbers and don't
    /// follow a change here.
    /// </summary>
    public const float Diameter = 4.3f;
    public const float RestY = 0.15f;
    public const float StartX = 7f;

    public static GameObject Build(World world)
    {
        var plate = world.CreateTemplate("Plate");
        plate.Transform.LocalPosition = new Vector3(StartX, RestY, 0f);
        var renderer = plate.AddComponent<SpriteRenderer>();
        renderer.Sprite = TableArt.Plate;
        renderer.Size = new Vector2(Diameter, Diameter);
        var sound = plate.AddComponent<AudioSource>();
        sound.Clip = GameSounds.PlateSlide;

        world.CreateObject(ObjectNames.Holder, plate.Transform);
        world.CreateObject(ObjectNames.HolderBad, plate.Transform);

        var places = new List<GameObject>();
        // Call order fixes the indices: 0 is the centre, 1–6 the inner ring, 7–16 the outer.
        AddRing(world, plate, places, 1, 0f, 0f);
        AddRing(world, plate, places, 6, 0.82f, 30f);
        AddRing(world, plate, places, 10, 1.62f, 0f);
        plate.AddComponent<Tarelka>().Place = places.ToArray();
        return plate;
    }

    // Pieces 0.8 across: 0.82 apart on the inner ring of six, 0.99 on the outer ring of ten.
    private static void AddRing(World world, GameObject plate, List<GameObject> places, int count, float radius, float offsetDegrees)
    {
        for (var i = 0; i < count; i++)
        {
            // With offset 30 and count 6, i = 1 gives 90°, straight above the centre.
            var angle = (offsetDegrees + (360f * i / count)) * MathF.PI / 180f;
            // Count is read before the Add, so the name's number equals the index in Place.
            var place = world.CreateObject("place" + places.Count, plate.Transform);
            place.Transform.LocalPosition = new Vector3(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0f);
            places.Add(place);
        }
    }
}
