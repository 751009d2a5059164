using System.Globalization;

namespace Ostrevo.Game;

/// <summary>The stored moments of the daily rewards, as the culture writes a date and a time.</summary>
public static class DailyRewardClock
{
    public static string Text(DateTime moment) => moment.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// The moment that a text holds. One that does not parse, or that lies so far ahead that a day cannot be added
    /// to it twice, means that a card is due: the moment is then just before <paramref name="now"/>.
    /// </summary>
    public static DateTime Parse(string? text, DateTime now) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var moment)
        && moment < DateTime.MaxValue.AddDays(-2)
            ? moment
            : now.AddTicks(-1);
}
