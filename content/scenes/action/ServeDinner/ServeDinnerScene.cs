using Runtime.Stages.ServeDinner;

namespace Smitten.Content;

/// <summary>
/// He has tidied his flat, lit candles and cooked. She is already at his table, timing him, while he walks in from the
/// kitchen; then the player lays her dinner, dish by dish, on the glowing places, and he presents it with a flourish.
/// </summary>
public sealed class ServeDinnerScene : SceneScript
{
    private const string Walking = "Walk";

    /// <summary>For the shots that hold them both: the room is too small to stand back in.</summary>
    private const float WideLens = 50;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new ServeDinnerRoot());
        var room = scene.Add(new DiningCorner());
        var her = scene.Add(Cast.FunfairGirl()).SeatedAt(room.HerChair, Clips.Seated);
        var theo = scene
            .Add(Cast.Hero())
            .InChosenOutfit()
            .StandingAt(room.KitchenDoor)
            .Playing(new Controller().Bool(Walking, Clips.Walk));
        her.LookingAt(theo.Eyes).Face.Show(Expression.Smug, 0.7f);
        // A plain collider, like the cloth's: a dish dropped on her goes back without a word.
        her.Object.AddChild("her body").Placed(0, 0.95, 0).Add(Collider.Box(new Vector3(0.5f, 0.9f, 0.45f)));

        var places = new DinnerPlaces(room.TableTop);
        var tray = new DinnerTray(scene.Hud, room.Mood);
        var hand = Widgets
            .Hand(Gesture.Drag(360, 800))
            .Named("tutorialHand")
            .At(Anchor.Bottom, -370, 180)
            .In(scene.Hud);
        var ui = scene.Add(
            new ServeDinnerUIHandlerView
            {
                dinnerObjectsRect = tray.Tray.Widget,
                outOfViewPos = DinnerTray.OutOfView,
                inViewPos = DinnerTray.InView,
                transitionDuration = 0.5f,
                itemSlots = places.Slots,
                dragDropItems = tray.Items,
                errorEffect = ErrorFlash.Over(scene.Hud, 0.2f),
                restOfItems = places.RestOfItems,
                tutorialHand = hand.Object,
            }
        );
        var cameras = scene.Add(
            new ServeDinnerCameraHandlerView
            {
                mainCam = scene.Brain(),
                roomCam = Shot(scene, room.WideView, WideLens),
                walkPointCam = Shot(scene, room.ServingView),
                tableCam = Shot(scene, room.TableView),
                girlCam = Shot(scene, room.HerView, WideLens),
            }
        );
        theo.Object.Add(
            new ServeDinnerManView
            {
                walkPoint = room.BesideTable,
                walkDuration = 2,
                leftArmRig = theo.ArmRig(Side.Left, Presenting(theo, -1), weight: 0),
                rightArmRig = theo.ArmRig(Side.Right, Presenting(theo, 1), weight: 0),
                faceRig = theo.HeadRig(her.Eyes, weight: 0),
                girl_costume_Main = her.Outfit("everyday"),
                girl_costume_Second = her.Outfit("bomber"),
            }
        );
        new DinnerTalk(scene, her, theo).Follow(ui, cameras, tray.Items);
    }

    /// <summary>A little out to one side and ahead, palm up, as a waiter shows off a table, and clear of it.</summary>
    private static SceneObject Presenting(Figure theo, int side)
    {
        var palm = theo.Object.AddChild(side < 0 ? "left flourish" : "right flourish").Placed(side * 0.26, 1.12, 0.42);
        palm.LocalRotation = Rotations.Euler(0, 0, side * 80);
        return palm;
    }

    private static VirtualCamera Shot(Scene scene, SceneObject view, float fieldOfView = Set.FieldOfView)
    {
        var shot = scene.Shot(view.Name);
        shot.Object.PlaceAt(view);
        shot.FieldOfView = fieldOfView;
        return shot;
    }
}
