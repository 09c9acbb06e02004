namespace ZuboGames.Platform.Ads;

/// <summary>Keeps the stand-ins from answering within the call that asked, which no real service does.</summary>
internal static class Later
{
    public static void NextFrame(Action answer)
    {
        Answer().Forget();

        async Task Answer()
        {
            await Wait.NextFrame;
            answer();
        }
    }
}
