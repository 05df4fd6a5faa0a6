using Runtime.Root;
using Runtime.Views.ChoosingDestination;

namespace Smitten.Content;

/// <summary>
/// The morning after her invitation, at the bus stop on his way to work: she asks where they should ski, and he
/// picks a resort on the map.
/// </summary>
public sealed class ChoosingDestinationScene : SceneScript
{
    protected override void Build(Scene scene)
    {
        scene.Root.Add(new ChoosingDestinationRoot());
        var bench = new PhoneInHand(scene, scene.Add(new BusStop(TimeOfDay.Morning)).OnBench, screenShare: 0.74f);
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
