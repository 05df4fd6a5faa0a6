namespace Smitten.Playtest;

/// <summary>How a player gets through the screens between the stages.</summary>
public static class ShellMoves
{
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
