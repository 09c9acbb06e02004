namespace ZuboGames.Systems.Save;

/// <summary>UTC times in the save, kept as whole seconds since 1970.</summary>
public static class SavedTimes
{
    extension(SaveSystem save)
    {
        /// <summary>A stored number that is no date is replaced by the present time.</summary>
        public DateTime GetUnixTime(string key)
        {
            try
            {
                return DateTimeOffset.FromUnixTimeSeconds(save.Get(key, 0L)).UtcDateTime;
            }
            catch (ArgumentOutOfRangeException)
            {
                save.SetUnixTime(key, Time.UtcNow);
                return Time.UtcNow;
            }
        }

        public void SetUnixTime(string key, DateTime utc) =>
            save.Set(key, new DateTimeOffset(utc.Ticks, TimeSpan.Zero).ToUnixTimeSeconds());
    }
}
