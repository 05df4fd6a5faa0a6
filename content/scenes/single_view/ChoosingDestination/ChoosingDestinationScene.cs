using Runtime.Root;
using Runtime.Views.ChoosingDestination;

namespace Smitten.Content;

/// <summary>
/// The morning after her invitation, at the bus stop on his way to work: she asks where they should ski, and he
/// picks a resort on the map.
/// </summary>
public sealed class ChoosingDestinationScene : SceneScript
{
    private static readonly ParticleStyle Snowfall = new()
    {
        Sprites = [Art.Picture("particles/confetti_dot")],
        Colors = [Color.White, 0xEAF4FF],
        Rate = 40,
        Area = new(1.6f, 0.05f, 0.9f),
        Direction = -Vectors.Up,
        Spread = 15,
        Speed = (0.35f, 0.55f),
        Life = (6, 7),
        Size = (0.02f, 0.035f),
        Sway = 0.08f,
        Fade = 0.3f,
    };

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new ChoosingDestinationRoot());
        var stop = scene.Add(new BusStop(TimeOfDay.Morning));
        var bench = new PhoneInHand(scene, stop.OnBench, screenShare: 0.74f);
        // Snow drifts down past the shelter, as it does all over town this week.
        stop.Object.AddChild("snowfall").Placed(0.3, 2.3, -0.1).Emits(Snowfall, playing: true);
        scene.Brain().BlendStyle = BlendStyle.Cut;
        // A cut goes between shots of one priority.
        bench.CharacterShot.Priority = bench.PhoneShot.Priority = 10;

        var app = TripChat.On(bench.Screen);
        var view = scene.Add(
            new ChoosingDestinationView
            {
                camCharacter = bench.CharacterShot,
                camPhone = bench.PhoneShot,
                tutorialPress = app.Hint,
                buttonLocation = app.OpenMap.Object,
                buttonAnswer = app.Answer.Object,
                mapRect = app.Map,
                chatRects = app.Messages,
            }
        );
        foreach (var button in app.Buttons)
            button.Clicked += view.ButtonNext;

        var header = Widgets.Header("dest.header").In(scene.Hud);
        header.Object.Add(new WhenSo(() => view.buttonLocation.ActiveSelf, () => header.Widget.ShrinkAway(0.2f)));
    }
}
