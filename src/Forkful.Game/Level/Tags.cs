/*
 * Keeps tag spellings as compile-time constants, so code that uses them shares one text, case and
 * underscore included.
 */
namespace Forkful.Game.Level;

/// <summary>The tags the game's code looks at.</summary>
public static class Tags
{
    public const string Button = "button";
    public const string ButtonOther = "button_other";
    public const string Secret = "Secret";
    public const string Eat = "Eat";
    public const string EatBad = "EatBad";
    public const string MainCamera = "MainCamera";
}
