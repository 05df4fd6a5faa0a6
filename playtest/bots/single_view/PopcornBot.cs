namespace Smitten.Playtest;

/// <summary>Holds a finger down while a hint asks for it: once to cook, and once to fill the tub.</summary>
public sealed class PopcornBot : StageBot
{
    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Play(player, holds: float.PositiveInfinity)),
            new(Ending.Win, player => Play(player, holds: 0.7f), "in bursts"),
        ];

    /// <summary>Holds for so many seconds at a time, and lets go for a moment, until each hint is done with.</summary>
    private static void Play(Player player, float holds)
    {
        Hold(player, "popcorn.cook", holds, until: () => Player.Sees("popcorn cup"));
        Hold(player, "popcorn.fill", holds, until: () => Player.Visible("popcorn fill")?.LocalScale.X >= 1);
    }

    private static void Hold(Player player, string hint, float holds, Func<bool> until)
    {
        player.Until(() => Player.Sees(hint), what: $"the hint \"{hint}\"");
        while (!until())
        {
            player.Press(GameScreen.Centre);
            var pressed = player.Run.Seconds;
            player.Until(() => until() || player.Run.Seconds - pressed >= holds, what: $"\"{hint}\" to be done");
            player.Release();
            if (!until())
                player.Wait(0.4f);
        }
    }
}
