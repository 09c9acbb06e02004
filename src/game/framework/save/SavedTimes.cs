namespace ZuboGames.Systems.Save;

/// <summary>UTC times in the save, kept as whole seconds since 1970.</summary>
public static class SavedTimes
{
    extension(SaveSystem save)
    {
        /// <summary>A missing key reads as the start of 1970. A number that is no date is replaced by the present time.</summary>
        public DateTime GetUnixTime(string key) => save.GetUnixTime(key, DateTime.UnixEpoch, Time.UtcNow);

        /// <param name="ifUnreadable">Replaces a stored number that is no date.</param>
        public DateTime GetUnixTime(string key, DateTime ifMissing, DateTime ifUnreadable)
        {
            try
            {
                return DateTimeOffset.FromUnixTimeSeconds(save.Get(key, ToSeconds(ifMissing))).UtcDateTime;
            }
            catch (ArgumentOutOfRangeException)
            {
                save.SetUnixTime(key, ifUnreadable);
                return ifUnreadable;
            }
        }

        public void SetUnixTime(string key, DateTime utc) => save.Set(key, ToSeconds(utc));
    }

    private static long ToSeconds(DateTime utc) => new DateTimeOffset(utc.Ticks, TimeSpan.Zero).ToUnixTimeSeconds();
}
