using System.Globalization;

namespace Forkful.Game.Level;

/// <summary>The day code saved under "Gift": the day of the month as two digits.</summary>
public static class DayCode
{
    /// <summary>The code of a date: written month/day/year, the three first characters dropped, the next two kept.</summary>
    public static string Of(DateTime now) => now.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture).Substring(3, 2);
}
