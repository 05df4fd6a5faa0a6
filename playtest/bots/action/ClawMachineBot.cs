using Runtime.Stages.ClawMachine;

namespace Smitten.Playtest;

public sealed class ClawMachineBot : StageBot
{
    /// <summary>Low on the screen, over the machine's front, where nothing takes a press.</summary>
    public static readonly Vector2 Stick = new(GameScreen.Width * 0.72f, 420);

    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Grab(player, Over.Bear)),
            new(Ending.Win, player => Grab(player, Over.Nothing, Over.Short, Over.Bear), "after misses"),
        ];

    /// <summary>Where to steer the claw before pressing: onto the bear, not at all, or to just before it.</summary>
    public enum Over
    {
        Bear,
        Nothing,
        Short,
    }

    public static void Grab(Player player, params Over[] tries)
    {
        var view = Player.Watch<ClawMachineView>();
        foreach (var aim in tries)
        {
            player.Until(() => view.TakesPresses);
            if (aim != Over.Nothing)
                Steer(player, aim == Over.Bear ? Middle(view) : view._maxTargetArmPosition + 0.06f);
            PressButton(player);
        }
    }

    /// <summary>Holds the stick to one side until the carriage is there, and lets go.</summary>
    public static void Steer(Player player, float towards)
    {
        var view = Player.Watch<ClawMachineView>();
        var way = towards < view.CarriagePosition ? 1 : -1;
        player.Press(Stick);
        player.MoveTo(Stick + new Vector2(way * 160, 0), 0.15f);
        player.Until(() => way * (view.CarriagePosition - towards) <= 0);
        player.Release();
    }

    public static void PressButton(Player player) => player.TapAt(Player.Spot(Player.Visible("machine button")!));

    private static float Middle(ClawMachineView view) => (view._minTargetArmPosition + view._maxTargetArmPosition) / 2;
}
