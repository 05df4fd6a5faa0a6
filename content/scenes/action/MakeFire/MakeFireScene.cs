using Runtime.Stages.MakeFire;

namespace Smitten.Content;

/// <summary>
/// Dusk in the snow below the peaks, the evening after the ski race. She sits on the log bench by a cold ring of
/// stones and hands the fire over to him: he drags the logs onto the pit, strikes the match, and tosses its burning
/// head onto them; the fire flares up and lights their faces.
/// </summary>
public sealed class MakeFireScene : SceneScript
{
    private const float PromptDrop = 420;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new MakeFireRoot());
        var set = scene.Add(new SnowyCampfire());
        var freya = scene.Add(Cast.WinterGirl().Wear("coat")).SeatedAt(set.HerSeat, seatHeight: SnowyCampfire.BenchTop);
        var theo = scene.Add(Cast.Hero().Wear("winter")).SeatedAt(set.HisSeat, seatHeight: SnowyCampfire.BenchTop);
        freya.Face.Show(Expression.Smile, 0.8f);
        theo.Face.Show(Expression.Smile, 0.4f);
        freya.LookingAt(theo.Eyes);

        var fireCam = scene
            .Shot("the fire pit")
            .Framing(new Vector3(0, 0.45f, -0.15f), from: new(0, 1.85f, 2.4f), height: 2.9f, up: 0.5f);
        var campfire = new Campfire(scene, set);
        campfire.WhenLit(() =>
        {
            freya.Face.Show(Expression.Grin);
            theo.Face.Show(Expression.Grin);
        });
        var match = MatchInHand.Make(
            scene,
            new(0.85f, SnowyCampfire.BenchTop, SnowyCampfire.BenchZ),
            fireCam,
            campfire.Landing,
            set.Pit
        );

        var woodPrompt = Prompt(scene, "make_fire.logs");
        var matchPrompt = Prompt(scene, "make_fire.match");
        var shownAt = woodPrompt.AnchoredPosition.Y - PromptDrop;
        scene.Add(
            new MakeFireHandlerView
            {
                fireWoods = campfire.Woods,
                fireWoodPlaceHolders = campfire.Spots,
                mainCamera = scene.Camera,
                dragSmoothness = 0.3f,
                woodLayer = LayerMask.Only(Campfire.WoodLayer),
                dragLayer = LayerMask.Only(Campfire.DragLayer),
                firePlaceLayer = LayerMask.Only(Campfire.PitLayer),
                match = match,
                matchBringDuration = 0.8f,
                fireParticle = campfire.Fire,
                woodTutorial = Widgets.Hand(Gesture.Drag(180, 200)).At(200, -520).Hidden().In(scene.Hud).Object,
                matchTutorial = Widgets.Hand(Gesture.Tap).At(60, -140).Hidden().In(scene.Hud).Object,
                woodPromp = woodPrompt,
                matchPromp = matchPrompt,
                outOfViewPrompYPos = woodPrompt.AnchoredPosition.Y,
                inViewPrompYPos = shownAt,
                transitionDuration = 0.4f,
                girlTextBalloon = Widgets.Balloon(freya, "make_fire.her.line").In(scene.Hud).Object,
                camBrain = scene.Brain(),
                coupleCam = scene
                    .Shot("the two of them by the pit")
                    .Framing(new Vector3(0, 0.75f, -0.7f), from: new(0.5f, 1.25f, 2.3f), height: 2.4f, up: 0.45f),
                fireCam = fireCam,
            }
        );
    }

    /// <summary>A header parked above the screen, out of view until the rules slide it down.</summary>
    private static Widget Prompt(Scene scene, string term)
    {
        var header = Widgets.Header(term).In(scene.Hud).Widget;
        header.AnchoredPosition += new Vector2(0, PromptDrop);
        return header;
    }
}
