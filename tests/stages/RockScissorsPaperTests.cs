/*
 * Plays whole games of rock, scissors, paper under fixed seeds and checks the opponent's hands,
 * the score that decides and the time to the outcome. The hand shown is read from the opponent's
 * Animator, and the Rounds table says whether it beats or loses to the player's move.
 */
using Runtime.Stages.RockScissorsPaper;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class RockScissorsPaperTests
{
    private const string Scene = "RockScissorsPaper";

    private static readonly (string Move, string Beats, string LosesTo)[] Rounds =
    [
        ("Rock", "Scissors", "Paper"),
        ("Scissors", "Paper", "Rock"),
        ("Paper", "Rock", "Scissors"),
    ];

    [Fact]
    public void TheHandsShownAreNeverADrawAndTwoWinsOfThreeDecide()
    {
        var scores = new HashSet<int>();
        // Seeds are tried until games with 0, 1, 2 and 3 wins have been seen, or 40 games are
        // over; the last assertion fails if a score is missing.
        for (var seed = 1; seed <= 40 && scores.Count < 4; seed++)
        {
            using var stage = new StageUnderTest(Scene, seed: seed);
            var ex = Player.Watch<RSPExCharacterView>().Object.Require<Animator>();
            var wins = 0;
            foreach (var (move, beats, losesTo) in Rounds)
            {
                // The point of another move is found before the first tap, so the second tap can
                // test that the choice no longer changes.
                var other = stage.Player.Find(beats.ToLowerInvariant()).Point;
                stage.Player.Tap(move.ToLowerInvariant());
                stage.Player.TapAt(other);
                stage.Player.Until(() => Rounds.Any(round => round.Move == ex.StateOf(1)));
                Assert.Contains(ex.StateOf(1), new[] { beats, losesTo });
                wins += ex.StateOf(1) == beats ? 1 : 0;
            }
            // Two wins or more take 2 + 5 + 1.5 = 8.5 s to the outcome; fewer take 2 s.
            Assert.Equal(wins >= 2 ? 2 + 5 + 1.5 : 2, stage.TimeUntilOutcome(), 0.15);
            Assert.Equal(wins >= 2, stage.Outcomes.Single().Contains(Outcomes.Success, StringComparison.Ordinal));
            scores.Add(wins);
        }
        Assert.Equal([0, 1, 2, 3], scores.Order());
    }

    [Fact]
    public void ALoserMayWatchAnAdvertAndSkipToTheNextLevel()
    {
        var bot = StageBot.For(Scene);
        // The bot supplies a seed under which its losing route really loses.
        using var stage = new StageUnderTest(Scene, seed: bot.SeedFor(bot.RouteTo(Ending.Lose)));
        stage.Play("lose");
        stage.Player.Tap("btnSkipRW");
        stage.Player.Until(() => SceneLoader.Current == "YouGotPranked");
        stage.Player.Find("btnYes");
    }
}
