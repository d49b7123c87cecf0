namespace Forkful.Hosting;

/// <summary>The words of the host's pause overlay and quit question, in the player's language (Russian or English).</summary>
internal sealed record HoldTexts(string Paused, string GoOn, string QuitQuestion, string Saved, string Quit, string Stay, string EscQuits)
{
    /// <summary>English, for every language but Russian.</summary>
    public static HoldTexts English { get; } = new(
        "PAUSED",
        "Click or press any key to go on",
        "Quit the game?",
        "Your progress is saved.",
        "Quit",
        "Play on",
        "Esc again quits");

    /// <summary>Russian.</summary>
    public static HoldTexts Russian { get; } = new(
        "ПАУЗА",
        "Щёлкните или нажмите любую клавишу",
        "Выйти из игры?",
        "Прогресс сохранён.",
        "Выйти",
        "Играть",
        "Ещё раз Esc — выход");

    /// <summary>The texts for a system language named in English, as the game's labels choose theirs.</summary>
    public static HoldTexts For(string language) => language == "Russian" ? Russian : English;
}
