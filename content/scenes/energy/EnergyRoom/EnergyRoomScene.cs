/*
 * Puts the hero on the treadmill before the front camera, and hands root, room, hero and balloon
 * to ChargeActing, which keeps them in step with the energy.
 */
namespace Smitten.Content;

public sealed class EnergyRoomScene : SceneScript
{
    protected override void Build(Scene scene)
    {
        var root = scene.Root.Add(new EnergyRoomRoot());
        var room = scene.Add(new RechargeRoom());
        var hero = scene.Add(Cast.Hero().Wear("sport")).StandingAt(room.Belt).LookingAtCamera();
        scene.Camera.Object.PlaceAt(room.FrontView);
        scene.Camera.FieldOfView = Set.FieldOfView;
        scene.Add(new ChargeActing(root, room, hero, Widgets.Balloon(above: hero).In(scene.Hud)));
    }
}
