namespace Smitten.Playtest;

/// <summary>
/// Plays the game from an empty save as a thorough player would: every level through the real screens, losing now and
/// then, taking every offer, and quitting once on the way.
/// </summary>
public sealed class Story(GameRun run)
{
    /// <summary>How far the story is followed once the catalogue has come round again.</summary>
    public const int LevelsOfSecondPass = 2;

    private const int QuitsAfterLevel = 10;
    private const int MostTries = 30;

    private readonly Player player = new(run);
    private readonly Queue<string> comebacks = new(["btnRestart", "btnTryAgainRw"]);

    public int LevelsWon { get; private set; }

    /// <summary>Plays on until that many levels in all are won.</summary>
    public void PlayTo(int levels)
    {
        if (LevelsWon == 0)
            player.StartFromMenu();
        while (LevelsWon < levels)
        {
            foreach (var stage in Catalogue.Levels[LevelsWon % Catalogue.Levels.Count].StageScenes)
                PlayStage(stage.SceneName);
            if (++LevelsWon == QuitsAfterLevel)
                run.Restart();
            player.GoOn();
            while (Catalogue.BonusIndexOf(SceneLoader.Current) >= 0)
            {
                Win(StageBot.For(SceneLoader.Current));
                player.GoOn();
            }
        }
    }

    private void PlayStage(string scene)
    {
        if (SceneLoader.Current != scene)
            throw new PlaytestFailure($"Level {LevelsWon + 1} should be {scene}, but is {SceneLoader.Current}.");
        var bot = StageBot.For(scene);
        if (!bot.IsDownToLuck && bot.CanPlay(Ending.Lose) && comebacks.TryDequeue(out var comeback))
        {
            bot.Play(player, bot.RouteTo(Ending.Lose));
            player.Tap(comeback);
            player.GoOn();
        }
        Win(bot);
    }

    private void Win(StageBot bot)
    {
        var route = bot.RouteTo(LevelsWon % 2 == 1 && bot.CanPlay(Ending.Rewarded) ? Ending.Rewarded : Ending.Win);
        if (!bot.IsDownToLuck)
        {
            bot.Play(player, route);
            return;
        }
        for (var tries = 1; !bot.Gamble(player, route); tries++)
        {
            if (tries == MostTries)
                throw new PlaytestFailure($"{bot.Scene} was lost {MostTries} times running.");
            player.TapAndAwaitStart("btnRestart");
        }
    }
}
