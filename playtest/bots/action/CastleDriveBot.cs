using Runtime.Stages.CastleDrive;

namespace Smitten.Playtest;

/// <summary>
/// Holds the screen while the road ahead stays clear and lets go before anyone steps into the car's way; or, to lose,
/// waits short of the first footpath for its villager and then drives into him.
/// </summary>
public sealed class CastleDriveBot : StageBot
{
    /// <summary>Half the car's length and half its width, with a villager's girth and a little to spare.</summary>
    private static readonly Vector2 Wide = new(1.5f, 2.6f);

    /// <summary>Well inside the car's outline, for a certain hit.</summary>
    private static readonly Vector2 Square = new(0.5f, 1.4f);

    /// <summary>How far ahead, in seconds of driving, the bot looks.</summary>
    private const float Foresight = 3;

    /// <summary>How near the first footpath the losing driver waits for his moment.</summary>
    private const float Lurk = 8;

    private static readonly Vector2 Finger = GameScreen.Centre;

    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Drive(player, careful: true)),
            new(Ending.Lose, player => Drive(player, careful: false)),
        ];

    private static void Drive(Player player, bool careful)
    {
        var car = Player.Watch<CastleDriveCarView>();
        player.Until(() => car.State == ECarState.Idle, what: "the car to be ready");
        player.Wait(0.4f);
        var walkers = World.All<CastleObstacle>().ToList();
        var seen = walkers.ToDictionary(walker => walker, walker => walker.Placement);
        player.Wait(1 / 60f);
        var held = false;
        while (car.State != ECarState.None)
        {
            var ways = walkers.ToDictionary(walker => walker, walker => Math.Sign(walker.Placement - seen[walker]));
            foreach (var walker in walkers)
                seen[walker] = walker.Placement;
            var hold = careful
                ? !WouldHit(car, walkers, ways, Wide)
                : WouldHit(car, walkers, ways, Square) || ToNextPath(car, walkers) > Lurk;
            if (hold && !held)
                player.Press(Finger);
            else if (!hold && held)
                player.Release();
            else
                player.Wait(1 / 60f);
            held = hold;
        }
        if (held)
            player.Release();
    }

    /// <summary>
    /// Whether the car, driven from now on, would come within <paramref name="reach"/> (across, along) of anyone walking
    /// within the next few seconds.
    /// </summary>
    private static bool WouldHit(
        CastleDriveCarView car,
        List<CastleObstacle> walkers,
        Dictionary<CastleObstacle, int> ways,
        Vector2 reach
    )
    {
        var (road, pose) = (car.RoadPlacement, car.Object.Position);
        var places = walkers.ToDictionary(walker => walker, walker => walker.Placement);
        var step = 1f / Clock.FramesPerSecond;
        for (var t = 0f; t < Foresight && road < 1; t += step)
        {
            road += car.carMoveSpeed * step;
            pose += (car.spline.PointAt(road) - pose) * Scalar.Clamp01(car.carLerpMultiplier * step);
            var heading = car.spline.RotationAt(road);
            var (forward, right) = (Vectors.Forward.Rotated(heading), Vectors.Right.Rotated(heading));
            foreach (var walker in walkers.Where(walker => walker.IsMoving))
            {
                var place = places[walker] + ways[walker] * walker.walkSpeed * step;
                if (place is > 1 or < 0)
                    ways[walker] = -ways[walker];
                places[walker] = place;
                var apart = walker.spline.PointAt(place) - pose;
                if (Math.Abs(Vector3.Dot(apart, right)) < reach.X && Math.Abs(Vector3.Dot(apart, forward)) < reach.Y)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Metres from the car up the road to the next footpath that it has not reached.</summary>
    private static float ToNextPath(CastleDriveCarView car, List<CastleObstacle> walkers) =>
        walkers
            .Select(walker =>
                Vector3.Dot(
                    walker.spline.PointAt(0.5f) - car.Object.Position,
                    Vectors.Forward.Rotated(car.Object.Rotation)
                )
            )
            .Where(ahead => ahead > 0)
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
}
