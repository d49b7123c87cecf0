/*
 * Holds object names as compile-time strings, so lookups, label changes, sounds and button checks
 * share one spelling. Code passes them to World.Find, often through SceneExtensions, whose helpers
 * do nothing when no object is found, so a wrong name fails silently. all_buttons works the other
 * way round and switches on its own object's name, which needs these values to stay const and to
 * match the scene exactly, case included.
 */
namespace Forkful.Game.Level;

/// <summary>The names of the objects the game's code looks up.</summary>
public static class ObjectNames
{
    // Persistent mailboxes.
    public const string NotDestruct = "NotDestruct";
    /// <summary>
    /// all_buttons reports an event by setting this object's world y to the event's code, so its
    /// height carries a number.
    /// </summary>
    public const string Metrika = "MetrikaGameObject";

    // The scene "game".
    public const string MainCamera = "Main Camera";
    public const string FirstScreen = "FirstScreen";
    public const string PreLevelInfo = "PreLevelInfo";
    public const string LevelBar = "LevelBar";
    public const string Progress = "progress";
    public const string LevelBar5 = "LevelBar5";
    public const string TimeCircle = "TimeCircle";
    public const string ImgCircle = "img_Circle";
    public const string TimerCircleAll = "TimerCircleAll";
    public const string ImgCircleBoss = "img_Circle_Boss";
    public const string BossCircle = "BossCircle";
    public const string BossHelp = "boss_help";
    public const string Korona = "korona";
    public const string Tutorial = "tutorial";

    // The faces of the results card that say why the level was lost, and the hint of the first boss level.
    public const string LostTime = "lost_time";
    public const string LostFood = "lost_food";
    public const string LostRival = "lost_rival";
    public const string BossFirstHint = "boss_first_hint";
    public const string C2 = "c2";
    public const string CurLevel = "t_curlvl";
    public const string NextLevel = "t_nextlvl";
    public const string CurLevels = "t_curlevels";
    public const string LevelLabel = "t_level";
    public const string ScoreNow = "t_scorenow";
    public const string ScoreBest = "t_scorebest";
    public const string BestScore = "t_bestscore";
    public const string Score = "t_score";
    public const string ScoreShadow = "t_score_sdw";
    public const string Score2 = "t_score2";
    public const string ScoreShadow2 = "t_score_sdw2";
    /// <summary>
    /// Label and save are written separately, so code that changes the saved gems while the scene
    /// stays up must set this too: 40 gems less a 15-gem pack shows 25.
    /// </summary>
    public const string GemLabel = "t_gem";
    /// <summary>
    /// Pulses on a refused purchase; Note also measures from it to place its line, and uses a fixed
    /// point when it is absent.
    /// </summary>
    public const string GemIcon = "gem";
    public const string GemPlus = "t_gempl";
    public const string GemPlusShadow = "t_gempl_sdw";
    public const string TabletsLabel = "t_tablets";
    public const string BotName = "t_botname";
    public const string DailyGiftOrVideo = "DailyGiftOrVideo";
    public const string ForTarelok = "ForTarelok";
    public const string Holder = "Tarelka";
    public const string HolderBad = "TarelkaBad";
    public const string HolderInPlay = "oldTarelka";
    public const string HolderBadInPlay = "oldTarelkaBad";
    public const string HolderCleared = "oooldTarelks";
    public const string Player1 = "Player1";
    public const string Opponent = "Player2(Clone)";

    // The children of every player object, and the skin table that dresses them.
    public const string Point = "point";
    public const string EmptyHit = "emptyhit";
    public const string M1 = "m1";
    public const string M2 = "m2";
    public const string Skins = "_Skins";
    public const string SkinVilka = "skin_vilka";
    public const string SkinVilka2 = "skin_vilka2";
    public const string Canvas = "Canvas";
    public const string SoundClick = "sound_click";
    public const string SoundBue = "sound_bue";
    public const string SoundComplete = "sound_complete";
    public const string SoundFood1 = "sound_food1";
    public const string SoundFood2 = "sound_food2";
    public const string SoundFood3 = "sound_food3";
    public const string SoundTablets = "sound_tablets";
    public const string SoundVilka = "sound_vilka";
    public const string SoundThrow = "sound_throw";
    public const string SoundRivalBite = "sound_food_rival";
    public const string SoundYuck = "sound_yuck";
    public const string SoundTimeout = "sound_timeout";
    public const string SoundPlateClink = "sound_plate_clink";
    public const string SoundGem = "sound_gem";
    public const string SoundRecord = "sound_record";
    public const string SoundSkin = "sound_skin";
    public const string SoundPurchase = "sound_buy";
    /// <summary>
    /// Plays when the saved gems are below the price, such as 14 against 15; buying no ads a second
    /// time pulses the icon without it.
    /// </summary>
    public const string SoundRefusal = "sound_nope";
    /// <summary>
    /// Plays at most once a frame, when the wheel's sector differs from the last one seen, so two
    /// edges crossed in one frame tick once.
    /// </summary>
    public const string SoundWheelTick = "sound_tick";
    public const string SoundWheelStop = "sound_stop";
    /// <summary>
    /// Follows the stop sound for gems or tablets; the prize must be awarded first, because a skin
    /// win selects sound_skin instead.
    /// </summary>
    public const string SoundPrize = "sound_prize";
    public const string SoundMusic = "sound_music";
    public const string ScoreUp = "ScoreUp";

    // The menu buttons whose component acts on its object's name.
    public const string Info = "b_info";
    public const string BuyTablets = "buy_tablets";
    public const string BuyNoAds = "buy_noads";
    public const string DailyGift = "dailygift";
    /// <summary>
    /// Taps 1 to 15 only count; the 16th copies the saved LevelS into Level, sets the gems and
    /// reloads the game.
    /// </summary>
    public const string Reset = "reset";
    /// <summary>
    /// Each tap raises a count that starts at 1 and saves it as LevelS, so three taps store 4 for
    /// the reset to read.
    /// </summary>
    public const string LevelPick = "b_level";
    public const string TabletVideo = "GetTabletVideo";
    public const string GemVideo = "GetGemVideo";
    /// <summary>
    /// Raises the saved level by one after lifting it to at least 1, so a saved 0 becomes 2.
    /// </summary>
    public const string SkipLevel = "b_skiplevel";
    public const string GreatTextCopy = "GreatText(Clone)";
}
