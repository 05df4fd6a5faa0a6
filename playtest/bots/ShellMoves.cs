namespace Smitten.Playtest;

/// <summary>How a player gets through the screens between the stages.</summary>
public static class ShellMoves
{
    /// <summary>The buttons that lead on from a screen, the most obliging first.</summary>
    private static readonly string[] WaysOn =
    [
        "rateButton",
        "buttonClaim",
        "btnWatchReward",
        "btnCloseCabins",
        "nextButton",
        "btnNext",
        "btnNoThanks",
        "btnTapToStart",
    ];

    /// <summary>Goes through whatever screens come, taking each reward and bonus level once, until a stage starts.</summary>
    public static void GoOn(this Player player)
    {
        var before = player.Run.Log.Count;
        bool HasStarted() => player.Run.Logged(Outcomes.Start, before).Any();
        static TapTarget? WayOn() => WaysOn.Select(Player.Target).FirstOrDefault(target => target != null);

        for (var deadline = player.Run.Seconds + 3 * Player.Patience; !HasStarted(); )
        {
            if (player.Run.Seconds > deadline)
                throw new PlaytestFailure($"The screens after \"{SceneLoader.Current}\" lead to no stage.");
            if (Player.Target("star5") is { } star)
                player.TapAt(star.Point);
            // A screen's offers may come after its way out.
            var seen = WayOn();
            for (var frame = 0; frame < Clock.FramesPerSecond && !HasStarted(); frame++)
                player.Run.Step();
            if (!HasStarted() && seen != null && WayOn() is { } way && way.Object == seen.Object)
                player.TapAt(way.Point);
        }
    }

    public static void StartFromMenu(this Player player)
    {
        player.Find("btnTapToStart");
        player.TapAndAwaitStart("btnTapToStart");
    }

    public static void AcceptBonusOffer(this Player player) => player.TapAndAwaitStart("btnWatchReward");

    public static void TapAndAwaitStart(this Player player, string button)
    {
        var before = player.Run.Log.Count;
        player.Tap(button);
        player.UntilLogged(Outcomes.Start, since: before);
    }
}
