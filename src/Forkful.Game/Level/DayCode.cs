using System.Globalization;

namespace Forkful.Game.Level;

/// <summary>The day code saved under "Gift": the day of the month as two digits.</summary>
public static class DayCode
{
    /// <summary>The code of a date: its day of the month, with a leading zero below 10.</summary>
    public static string Of(DateTime now) => now.ToString("dd", CultureInfo.InvariantCulture);
}
