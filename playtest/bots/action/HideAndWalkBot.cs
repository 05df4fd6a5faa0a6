using Runtime.Stages.HideAndWalk;

namespace Smitten.Playtest;

/// <summary>
/// Crosses the square one group at a time: waits in the clear short of each group until it has just turned away, then
/// holds until it is past it, if the look away leaves time enough. Or, to lose, holds from the start and walks into
/// the first gaze on the walk.
/// </summary>
public sealed class HideAndWalkBot : StageBot
{
    /// <summary>
    /// Metres along the walk from a group's middle to the clear on either side: short of it, and past it, where its
    /// gaze no longer reaches even as it turns away towards the bar.
    /// </summary>
    private const float ShortOf = 2f;

    private const float PastIt = 4.8f;

    /// <summary>Seconds to spare on each dash, for the poses that trail the walk.</summary>
    private const float Spare = 0.5f;

    private static readonly Vector2 Finger = GameScreen.Centre;

    public override IEnumerable<Route> Routes =>
        [new(Ending.Win, player => Sneak(player)), new(Ending.Lose, player => Blunder(player))];

    private static void Sneak(Player player)
    {
        var couple = Player.Watch<HAWCoupleHandlerView>();
        player.Until(() => couple.State == ECoupleState.Idle, what: "the couple to be ready");
        var path = couple.male.spline;
        var groups = World
            .All<FanGroup>()
            .Select(group => (Group: group, At: path.NearestTo(group.Object.Position)))
            .OrderBy(group => group.At)
            .ToList();
        var watch = new Turns(player, groups.Select(group => group.Group).ToList());
        player.Press(Finger);
        watch.Until(() => couple.PathPlacement >= groups[0].At - ShortOf / path.Length, patience: 10);
        player.Release();
        for (var i = 0; i < groups.Count; i++)
        {
            var group = groups[i].Group;
            var clear = i + 1 < groups.Count ? groups[i].At + PastIt / path.Length : 1;
            var needed = (clear - couple.PathPlacement) / couple.moveSpeed + Spare;
            watch.Until(
                () => watch.AwayLeft(group) > needed,
                patience: 2 * (group.lookAwayDuration + group.lookToPathDuration + 2 * group.rotationDuration) + 1
            );
            player.Press(Finger);
            watch.Until(() => couple.PathPlacement >= clear || couple.State == ECoupleState.None, patience: 30);
            if (couple.State != ECoupleState.None)
                player.Release();
        }
        player.Until(() => couple.State == ECoupleState.None, what: "the end of the walk");
    }

    private static void Blunder(Player player)
    {
        var couple = Player.Watch<HAWCoupleHandlerView>();
        player.Until(() => couple.State == ECoupleState.Idle, what: "the couple to be ready");
        player.Press(Finger);
        player.Until(() => couple.State == ECoupleState.None, what: "the fans to see them");
        player.Release();
    }

    /// <summary>Frame by frame, when each group last turned away, which is all that tells how long it will look away.</summary>
    private sealed class Turns(Player player, List<FanGroup> groups)
    {
        private readonly Dictionary<FanGroup, EFanState> seen = groups.ToDictionary(
            group => group,
            group => group.State
        );
        private readonly Dictionary<FanGroup, double> turnedAway = [];

        /// <summary>Seconds left of the group's look away; none while it is not known.</summary>
        public double AwayLeft(FanGroup group) =>
            group.State == EFanState.LookAway && turnedAway.TryGetValue(group, out var since)
                ? group.lookAwayDuration - (player.Run.Seconds - since)
                : 0;

        public void Until(Func<bool> condition, float patience)
        {
            var deadline = player.Run.Seconds + patience;
            while (!condition())
            {
                if (player.Run.Seconds > deadline)
                    throw new PlaytestFailure($"Waited {patience} s on the square and found no way past the fans.");
                player.Wait(1f / Clock.FramesPerSecond);
                foreach (var group in groups)
                {
                    if (group.State == EFanState.LookAway && seen[group] != EFanState.LookAway)
                        turnedAway[group] = player.Run.Seconds;
                    seen[group] = group.State;
                }
            }
        }
    }
}
