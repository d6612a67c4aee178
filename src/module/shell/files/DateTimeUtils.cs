using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>The date as servers count it.</summary>
public static class DateTimeUtils
{
    /// <summary>Whole milliseconds since 1970 began, in UTC.</summary>
    public static long currentTimeMillis() => Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds();
}
