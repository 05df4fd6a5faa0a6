using Runtime.Stages.EnteringRoom;

namespace Smitten.Content;

/// <summary>
/// The top floor of the ski hotel, the evening they arrive. He and the ski guide walk down the corridor to room 414,
/// and the key card will not be hurried: it wants holding on the lock until every light has come round to green.
/// Then the door swings in on their lamplit room, and in they go.
/// </summary>
public sealed class EnteringRoomScene : SceneScript
{
    protected override void Build(Scene scene)
    {
        scene.Root.Add(new EnteringRoomRoot());
        var corridor = scene.Add(new HotelCorridor());

        var freya = Walker(scene.Add(Cast.WinterGirl().Wear("coat")), new(-0.5f, 0, 3.4f));
        var theo = Walker(scene.Add(Cast.Hero().InChosenOutfit()), new(0.15f, 0, 3.2f));
        freya.Face.Show(Expression.Smile, 0.8f);
        theo.Face.Show(Expression.Smile, 0.5f);
        var view = scene.Add(
            new EnteringRoomPeopleHandlerView
            {
                maleTransform = theo.Object,
                maleAnimator = theo.Animator,
                maleWalkPoint = scene.Mark("his place at the door", HotelCorridor.InCorridor(0.95f, 0.95f)),
                maleRoomPoint = scene.Mark("his place in the room", HotelCorridor.InRoom(1f, 0.6f)),
                femaleTransform = freya.Object,
                femaleAnimator = freya.Animator,
                femaleWalkPoint = scene.Mark("her place at the door", HotelCorridor.InCorridor(1.45f, 1.55f)),
                femaleRoomPoint = scene.Mark("her place in the room", HotelCorridor.InRoom(1.35f, 1.42f)),
                walkDuration = 3,
                roomWalkDuration = 2.4f,
            }
        );

        // As they come to a stop over the threshold they turn back to the corridor, pleased with themselves, and the
        // door swings to on their grins.
        var camera = new Vector3(1f, 1.7f, -1.4f); // where the shot at their door stands
        void TurnBack(Figure figure, Vector3 place, string trigger) =>
            scene.Root.Add(
                new WhenSo(
                    () => Vector3.Distance(figure.Object.Position, place) < 0.45f,
                    () =>
                    {
                        var towards = camera - place;
                        var yaw = MathF.Atan2(towards.X, towards.Z) * Scalar.RadiansToDegrees;
                        figure.Object.RotateTo(new Vector3(0, yaw, 0), 0.5f);
                        figure.LookingAtCamera();
                        figure.Face.Show(Expression.Grin, 0.9f);
                        figure.Animator.SetTrigger(trigger);
                    }
                )
            );
        TurnBack(theo, view.maleRoomPoint.Position, "Cheer");
        TurnBack(freya, view.femaleRoomPoint.Position, "Wave");

        // On the way to the door, the card that the lock will make them wait for.
        var (hers, his) = (
            new Aside(Widgets.Balloon(freya).In(scene.Hud)),
            new Aside(Widgets.Balloon(theo).In(scene.Hud))
        );
        var start = theo.Object.Position;
        scene.Root.Add(
            new WhenSo(
                () => theo.Object.Position != start,
                () =>
                {
                    hers.Say("entering_room.her.room", after: 0.2f, seconds: 1.5f);
                    his.Say("entering_room.his.card", after: 1.7f, seconds: 1.6f);
                }
            )
        );

        var hinge = corridor.RoomDoor.Hinge;
        hinge.Add(
            new DoorLockView
            {
                redLightMat = KeyCardLock.Red,
                yellowLightMat = KeyCardLock.Yellow,
                greenLightMat = KeyCardLock.Green,
                lightMeshRenderers = KeyCardLock.Fit(hinge),
                card = KeyCardLock.KeyCard(hinge),
                cardOutOfViewPos = KeyCardLock.Reader + new Vector3(0.3f, -0.75f, 0.45f),
                cardIdlePos = KeyCardLock.Reader + new Vector3(0.004f, -0.06f, 0.08f),
                cardUnlockPos = KeyCardLock.Reader + new Vector3(0, -0.036f, 0.004f),
                cardLerpSmoothness = 0.12f,
                neededUnlockDuration = 1.8f,
                doorOpenRot = new Vector3(0, -Door.OpenYaw, 0),
                // Shut again by the time the stage is won, a second after they are in.
                doorOpenAnimDuration = 0.95f,
            }
        );
        var lockFace = hinge.PointToWorld(KeyCardLock.Reader);
        // A little in from the door's edge and up, so that the number over the lock and the handle under it share the shot.
        var lockShot = hinge.PointToWorld(KeyCardLock.Reader + new Vector3(0.13f, 0.04f, 0));

        var header = Widgets.Header("entering_room.header").In(scene.Hud);
        var shownAt = header.Widget.AnchoredPosition.Y;
        scene.Add(
            new EnteringRoomUIHandlerView
            {
                prompRect = header.Widget,
                inViewYPos = shownAt,
                outOfViewYPos = shownAt + 420,
                transitionDuration = 0.4f,
                tutorial = Widgets.Hand(Gesture.Hold).At(Anchor.Bottom, 0, 420).Hidden().In(scene.Hud).Object,
            }
        );

        var atTheirDoor = scene
            .Shot("at their door")
            .Framing(new Vector3(-0.4f, 1.1f, 0.6f), from: camera, height: 3.5f, up: 0.5f);
        // It keeps him in view, so that it turns with them through the doorway and into the room.
        (atTheirDoor.LookAt, atTheirDoor.LookOffset) = (theo.Object, new Vector3(0.2f, 1.1f, 0.1f));
        scene.Add(
            new EnteringRoomCameraHandlerView
            {
                brain = scene.Brain(),
                corridor1Cam = scene
                    .Shot("down the corridor")
                    .Framing(new Vector3(-0.15f, 1.2f, 2.2f), from: new(0.35f, 1.7f, -3.9f), height: 3.2f, up: 0.5f),
                corridor2Cam = atTheirDoor,
                doorCam = scene
                    .Shot("the lock")
                    .Framing(lockShot, from: lockShot + new Vector3(1.3f, 0.1f, 0.3f), height: 0.8f, up: 0.5f),
                walkBlendDuration = 3,
                doorBlendDuration = 1,
            }
        );
    }

    private static Figure Walker(Figure figure, Vector3 start)
    {
        figure
            .Playing(
                new Controller().Bool("Walk", Clips.Walk).Trigger("Cheer", Clips.FistPump).Trigger("Wave", Clips.Wave)
            )
            .Idling(Clips.Idle);
        figure.Object.Position = start;
        figure.Object.Euler = new Vector3(0, 180, 0);
        return figure;
    }
}
