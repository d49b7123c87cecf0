using Forkful.Engine;

namespace Forkful.Game.Level;

/// <summary>Reading the saved counts (gems, tablets, scores), which no writer of the game makes negative.</summary>
public static class SavedCounts
{
    /// <summary>The saved count under the key; a negative one, which only a damaged or hand-edited save holds, reads as 0.</summary>
    public static int SavedCount(this Prefs prefs, string key) => Math.Max(0, prefs.GetInt(key));
}
