using Runtime.Stages.PrepareSuitcase;

namespace Smitten.Content;

/// <summary>
/// His bedroom, the morning he leaves for the ski trip with the ski guide. Seen from above, the suitcase opens on the
/// rug with what he still has to pack lying round it: her favourite perfume on him, gloves, clothes, a beanie, the ski
/// team's goggles and a towel for the hot tub. Once all is in, the lid shuts, the screen goes dark, and he heads for
/// the door as it swings open.
/// </summary>
public sealed class PrepareSuitcaseScene : SceneScript
{
    private const float PromptDrop = 420;

    /// <summary>The right hand hangs at his side round the suitcase's handle.</summary>
    private static readonly Pose CarryingCase = new Pose().Hand(
        Side.Right,
        At.Side,
        0.08,
        0.02,
        0.02,
        HandShape.Grip,
        Way.In,
        Way.Forward
    );

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new PrepareSuitcaseRoot());
        var room = scene.Add(new HeroBedroom());
        var suitcase = new Suitcase(scene, room.Suitcase);

        // Nothing sets him going: his one clip is the walk, and he waits where no shot above the suitcase looks.
        var theo = scene.Add(Cast.Hero().InChosenOutfit()).StandingAt(room.ByTheBed, Clips.Walk.Keeping(CarryingCase));
        theo.Face.Show(Expression.Grin, 0.6f);
        var finish = scene.Mark("by the door", room.InsideDoor.Position);
        theo.Object.Rotation = Rotations.Looking((finish.Position - theo.Object.Position) with { Y = 0 });

        // Once the screen is dark he has the suitcase, shut, in his hand.
        var carried = scene.Add(new SceneObject("suitcase in his hand").Showing(Suitcase.Carried));
        theo.Holding(carried);
        carried.ActiveSelf = false;

        var header = Widgets.Header("prepare_suitcase.header").In(scene.Hud).Widget;
        var shownAt = header.AnchoredPosition.Y;
        header.AnchoredPosition = new Vector2(header.AnchoredPosition.X, shownAt + PromptDrop);
        var black = Widgets.Group("black").In(scene.Hud).Holding(Widgets.Fade(Color.Black).Tinted(Color.Black));
        black.Alpha = 0;

        scene.Add(
            new SuitcaseDragDropView
            {
                suitcaseCover = suitcase.Cover,
                suitcaseCoverOpenRot = new Vector3(-158, 0, 0),
                suitcaseCoverCloseRot = Vector3.Zero,
                suitcaseCoverTransitionDuration = 0.8f,
                mainCam = scene.Camera,
                itemLayer = LayerMask.Only(Suitcase.ItemLayer),
                dragLayer = LayerMask.Only(Suitcase.DragLayer),
                placeHolderLayer = LayerMask.Only(Suitcase.PlaceLayer),
                dragSmoothness = 0.35f,
                suitcaseItems = suitcase.Items,
                suitcasePlaceHolders = suitcase.Places,
                particleSystem = suitcase.Burst,
            }
        );
        scene.Add(
            new PrepareSuitcaseUIHandlerView
            {
                promp = header,
                outOfViewPosY = shownAt + PromptDrop,
                inViewPosY = shownAt,
                transitionDuration = 0.4f,
                screenTransition = black,
                screenTransitionDuration = 0.5f,
                tutorial = Widgets.Hand(Gesture.Drag(220, 360)).At(0, -300).Hidden().In(scene.Hud).Object,
            }
        );
        var above = suitcase.Body.PointToWorld(new Vector3(0, 0, 0.1f));
        var cameras = scene.Add(
            new PrepareSuitcaseCameraHandlerView
            {
                brain = scene.Brain(),
                suitcaseCamFar = scene
                    .Shot("his room from above")
                    .Framing(above + new Vector3(0, 0, -0.9f), from: above + new Vector3(0, 3.2f, 0.9f), height: 5.6f),
                suitcaseCamClose = scene
                    .Shot("the suitcase from above")
                    .Framing(above, from: above + new Vector3(0, 3.05f, 0.35f), height: 3.2f),
                manCamera = scene
                    .Shot("him at the door")
                    .Framing(new Vector3(-1.9f, 1.05f, 1.0f), from: new(0.9f, 1.5f, 1.5f), height: 2.9f, up: 0.5f),
            }
        );
        var manCamera = cameras.manCamera;
        carried.Parent!.Add(
            new WhenSo(
                () => cameras.brain.Live == manCamera,
                () => (carried.ActiveSelf, suitcase.Body.ActiveSelf) = (true, false)
            )
        );
        theo.Object.Add(
            new PrepareSuitcaseManView
            {
                finishPos = finish,
                walkDuration = 2.6f,
                door = room.Door.OneWay(-Door.OpenYaw, seconds: 0.9f),
            }
        );
    }
}
