using Runtime.Stages.BoatTrip;

namespace Smitten.Playtest;

/// <summary>Picks a craft and steers it with one finger held down, between the rocks or into the first of them.</summary>
public sealed class BoatTripBot : StageBot
{
    /// <summary>Metres that the craft moves for a pixel of the finger's travel: the steering's reach, by its share.</summary>
    private const float MetresPerPixel = DrivingBoatControllerView.SteerReach / GameScreen.Width / 15;

    private const float Glance = 0.1f;
    private const float Lead = 1.5f;

    public override IEnumerable<Route> Routes =>
        [
            new(Ending.Win, player => Sail(player, "answerBoat", dodges: true)),
            new(Ending.Lose, player => Sail(player, "answerBoat", dodges: false)),
            new(Ending.Rewarded, player => Sail(player, "answerYacht", dodges: true)),
        ];

    private static void Sail(Player player, string answer, bool dodges)
    {
        player.Tap(answer);
        player.Until(() => Sailing() is { State: DrivingBoatControllerView.EBoatState.Moving });
        var craft = Sailing()!;
        var rocks = Player.Shown(thing => thing.Tag == DrivingBoatControllerView.RockTag);
        var course = RockCourse.Plan(
            [.. rocks.Select(rock => (rock.Position.X, rock.Position.Z, rock.LocalScale.X))],
            craft.Object.Position,
            craft.boatEndPointZValue + 5
        );
        var finger = GameScreen.Centre;
        player.Press(finger);
        while (craft.State == DrivingBoatControllerView.EBoatState.Moving)
        {
            var (x, z) = (craft.Object.Position.X, craft.Object.Position.Z);
            var goal = dodges
                ? course.At(z + Lead)
                : rocks.Where(rock => rock.Position.Z > z).MinBy(rock => rock.Position.Z)?.Position.X ?? x;
            var pixels = Math.Clamp((goal - x) / MetresPerPixel, -120, 120);
            if (finger.X + pixels is < 40 or > GameScreen.Width - 40)
            {
                // Out of room for the finger: lift it and put it down again in the middle.
                player.Release();
                player.Press(finger = GameScreen.Centre);
                continue;
            }
            player.MoveTo(finger += new Vector2(pixels, 0), Glance);
        }
        player.Release();
    }

    private static DrivingBoatControllerView? Sailing() =>
        World
            .All<DrivingBoatControllerView>()
            .FirstOrDefault(craft => craft.State != DrivingBoatControllerView.EBoatState.None);
}
