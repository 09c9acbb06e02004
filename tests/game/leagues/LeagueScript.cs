namespace PrismPush.Tests;

/// <summary>The words of the leagues' tests.</summary>
internal static class LeagueScript
{
    /// <summary>A game in a running week, with nothing over its home screen.</summary>
    public static TestGame StartWeek(int main = 0, int division = 0) =>
        TestGame.Start(GameSetup.InLeague(main, division)).WaitForLeague().ClosePopUps();

    extension(TestGame game)
    {
        public RankingList ListIn<T>() where T : Component => game.Find<T>().Node.Tree().OfType<RankingList>().Single();

        /// <summary>This run's analytics events whose names begin so, each as "name key=value …", texts first.</summary>
        public List<string> Reported(string prefix) =>
        [
            .. game.Analytics.Where(sent => sent.Name.StartsWith(prefix)).Select(sent => string.Join(' ', [
                sent.Name,
                .. sent.Parameters.StringVals.Select(pair => $"{pair.Key}={pair.Value}"),
                .. sent.Parameters.IntVals.Select(pair => $"{pair.Key}={pair.Value}")])),
        ];

        /// <summary>Tolerates what the league logs while it cannot reach the backend.</summary>
        public TestGame ExpectTrouble()
        {
            game.Logged.Tolerate("Will try again");
            game.Logged.Tolerate("Claim tournament failed");
            game.Logged.Tolerate("cannot be joined");
            return game;
        }

        public TestGame ClaimPrize() => game.Tap("League").Tap("Claim").Tap("Tap to claim");
    }
}
