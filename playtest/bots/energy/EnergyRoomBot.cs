using Runtime.Context;

namespace Smitten.Playtest;

/// <summary>Arrives with no energy and earns some. The room has no outcome of its own, so both routes end with a run.</summary>
public sealed class EnergyRoomBot : StageBot
{
    public override Entrance Entrance => EntranceWith(energy: 0);

    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, PlayToFill),
            new(
                Ending.Rewarded,
                player =>
                {
                    player.Tap("btnWatchAdToFill");
                    player.Find("btnContinue");
                    player.Wait(2);
                    PlayToFill(player);
                }
            ),
        ];

    /// <summary>The debug console is the only way in.</summary>
    public static Entrance EntranceWith(int energy) =>
        new(
            () => SaveFile.Save("EnergyAmount", energy),
            player =>
            {
                player.Find("btnTapToStart");
                EnterFromConsole(player);
            }
        )
        {
            NeedsDebugConsole = true,
        };

    public static void EnterFromConsole(Player player)
    {
        player.Tap("btnDebug");
        player.Tap(EnergyRoomContext.SceneName);
        player.Find("btnPlayToFill");
    }

    private static void PlayToFill(Player player)
    {
        EnergyGainGameBot.LeaveRoom(player);
        EnergyGainGameBot.Run(player, wantsGood: _ => true);
    }
}
