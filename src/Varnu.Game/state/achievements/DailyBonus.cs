/*
 * Pays the bonus in three steps: Check compares the stored date with today's and raises dailyexp,
 * AchievementController sees that flag and shows the panel, and Pay credits the reward a second
 * later. Pay stores the date text that Check prepared, so Check has to run first.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Experience and money for the first start of each day.</summary>
public static class DailyBonus
{
    public static int Experience => 20 * (p_levelm + 1);

    public static int Money => 12 * (p_levelm + 1);

    /// <summary>Sets <see cref="dailyexp"/> unless the bonus has been paid today.</summary>
    public static void Check()
    {
        DateTime today = Clock.Date;
        if (!IsDue(LoadString(PreferenceKeys.LastDailyBonus, "", true), today))
            return;

        dailyexp = true;
        newStringDate = $"{today.Year}|{today.Month}|{today.Day}|";
    }

    public static void Pay()
    {
        p_expm_buffer += Experience;
        zalmoney += Money;
        SaveString(PreferenceKeys.LastDailyBonus, newStringDate, true);
    }

    private static bool IsDue(string lastPaid, DateTime today)
    {
        int[] parts = [.. lastPaid.Split('|').Select(part => Numbers.TryParse(part, out int number) ? number : 0)];
        // A field that is no number has become 0, below any month or day, so a damaged date counts
        // as due.
        return parts is not [int year, int month, int day, ..] || year < today.Year || month < today.Month || day < today.Day;
    }
}
