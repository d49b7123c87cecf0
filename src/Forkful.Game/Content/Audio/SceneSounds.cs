using Forkful.Engine;
using Forkful.Game.Level;
using static Forkful.Game.Content.SceneKit;

namespace Forkful.Game.Content.Audio;

/// <summary>The sound objects of each scene, gathered under one "sounds" object that the game finds them by name in.</summary>
internal static class SceneSounds
{
    /// <summary>The sounds of play, the results and the purchases made on the first screen.</summary>
    public static void BuildGame(World world)
    {
        var sounds = Group(world);
        Sound(world, ObjectNames.SoundClick, sounds, GameSounds.Click);
        Sound(world, ObjectNames.SoundBue, sounds, GameSounds.Bue);
        Sound(world, ObjectNames.SoundComplete, sounds, GameSounds.Complete);
        Sound(world, ObjectNames.SoundFood1, sounds, GameSounds.Food1);
        Sound(world, ObjectNames.SoundFood2, sounds, GameSounds.Food2);
        Sound(world, ObjectNames.SoundFood3, sounds, GameSounds.Food3);
        Sound(world, ObjectNames.SoundTablets, sounds, GameSounds.Tablets);
        Sound(world, ObjectNames.SoundVilka, sounds, GameSounds.Vilka);
        Sound(world, ObjectNames.SoundThrow, sounds, GameSounds.Throw);
        Sound(world, ObjectNames.SoundRivalBite, sounds, GameSounds.RivalBite);
        Sound(world, ObjectNames.SoundYuck, sounds, GameSounds.Yuck);
        Sound(world, ObjectNames.SoundTimeout, sounds, GameSounds.Timeout);
        Sound(world, ObjectNames.SoundPlateClink, sounds, GameSounds.PlateClink);
        Sound(world, ObjectNames.SoundGem, sounds, GameSounds.GemReward);
        Sound(world, ObjectNames.SoundRecord, sounds, GameSounds.NewRecord);
        Sound(world, ObjectNames.SoundMusic, sounds, GameSounds.Music).Loop = true;
        Purchases(world, sounds);
    }

    /// <summary>The prize wheel's ticks, stop and prize cues.</summary>
    public static void BuildWheel(World world)
    {
        var sounds = Group(world);
        Sound(world, ObjectNames.SoundWheelTick, sounds, GameSounds.WheelTick);
        Sound(world, ObjectNames.SoundWheelStop, sounds, GameSounds.WheelStop);
        Sound(world, ObjectNames.SoundPrize, sounds, GameSounds.PrizeSting);
        Sound(world, ObjectNames.SoundSkin, sounds, GameSounds.SkinUnlocked);
    }

    /// <summary>The shop's purchase, refusal and new-skin cues; its click sits on the shop's own tap handler.</summary>
    public static void BuildShop(World world)
    {
        var sounds = Group(world);
        Purchases(world, sounds);
        Sound(world, ObjectNames.SoundSkin, sounds, GameSounds.SkinUnlocked);
    }

    private static Transform Group(World world) => Node(world, "sounds", null, System.Numerics.Vector3.Zero).Transform;

    private static void Purchases(World world, Transform sounds)
    {
        Sound(world, ObjectNames.SoundPurchase, sounds, GameSounds.Purchase);
        Sound(world, ObjectNames.SoundRefusal, sounds, GameSounds.Refusal);
    }
}
