using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Stages.FindNecklace;

namespace Smitten.Content;

/// <summary>
/// Up in the magician's tower, the princess wants her necklace back. He shows it in the middle box, shuts the lids
/// with a flourish, and shuffles; the player picks a box, and there it is, whichever was picked.
/// </summary>
public sealed class FindNecklaceScene : DialogueScene<DateOfferDialogSO>
{
    protected override void Build(Scene scene)
    {
        scene.Root.Add(new FindNecklaceRoot());
        scene.Add(new MagicianRoom());
        var table = new Vector3(0, (float)MagicianRoom.TableHeight, (float)MagicianRoom.TableZ + 0.05f);
        var game = new ShellGame(scene, table, withNecklace: 1);

        var magician = scene.Add(Cast.CourtMagician()).Idling(Clips.Idle);
        magician.Object.Placed(0, 0, MagicianRoom.TableZ - 0.72, yaw: 0);
        magician.Playing(new Controller().Bool("Magic", ShellGame.Casting()));
        var sparkles = magician.Object.Emits(Particles.SparkleStream with { Rate = 18 }, at: new(0, 1.05f, 0.55f));
        sparkles.Object.ActiveSelf = false;
        var wizard = magician.Object.Add(new Magician { magicParticleSystem = sparkles });

        var her = scene.Add(Cast.Princess().InEarnedGown()).Idling(Clips.IdleArmsFolded);
        var theo = scene.Add(Cast.Hero().InChosenOutfit()).Idling(Clips.Idle);
        her.Object.Placed(0.84, 0, 0.32, yaw: -50);
        theo.Object.Placed(-0.86, 0, 0.4, yaw: 50);
        foreach (var watcher in new[] { her, theo })
            watcher.LookingAt(game.Boxes[1].Object);
        magician.LookingAt(theo.Eyes);
        magician.Face.Show(Expression.Smug, 0.6f);
        her.Face.Show(Expression.Doubt, 0.5f);

        NecklaceParentView boxes = null!;
        var shuffle = new ClipPlayer(game.Shuffle(() => boxes.Event_MixedBoxes()));
        scene.Root.Add(shuffle);
        var tableCam = scene
            .Shot("the table")
            .Framing(
                table + new Vector3(0, 0.42f, -0.15f),
                from: table + new Vector3(0, 1.05f, 3.1f),
                height: 2.8f,
                up: 0.4f
            );
        boxes = scene.Add(
            new NecklaceParentView
            {
                magician = wizard,
                necklaceBoxes = game.Boxes,
                rewardedSelectBox = game.Boxes[1],
                mixAnimation = shuffle,
                mainCam = scene.Camera,
                neckBoxOpenPos = scene.Mark("before him", table + new Vector3(0, 0.02f, 0.28f)),
                neckBoxCoverOpenCloseDuration = 0.6f,
                neckBoxMoveDuration = 0.5f,
            }
        );
        Array.ForEach(game.Boxes, box => box.shell = boxes);

        Reveal(scene, boxes, her, theo);

        var balloon = Widgets.Balloon(her, "find_necklace.girl").In(scene.Hud);
        var prompt = Widgets.Toast("find_necklace.prompt").At(Anchor.Bottom, 0, -300).In(scene.Hud);
        var header = Widgets.Header("find_necklace.header").Hidden().PoppingIn().In(scene.Hud);
        var ui = scene.Add(
            new FindNecklaceUIHandlerView
            {
                panel = scene.Answers<AnswerButton>(),
                girlRect = balloon.Widget,
                prompRect = prompt.Widget,
                inViewYPosGirl = 260,
                outOfViewYPosGirl = -300,
                transitionDurationGirl = 0.35f,
            }
        );
        ui.WantedNecklace.AddListener(() => header.Object.ActiveSelf = true);
        // A wrong answer shows on their faces while the fail screen comes in.
        ui.SelectedAnswer.AddListener(values =>
        {
            if (values.IsCorrectAnswer)
                return;
            her.Face.Show(Expression.Angry);
            magician.Face.Show(Expression.Laugh);
        });

        scene.Add(
            new FindNecklaceCameraHandlerView
            {
                brain = scene.Brain(),
                roomCam = scene
                    .Shot("the room")
                    .Framing(new Vector3(0, 1.3f, -0.5f), from: new(0.2f, 1.75f, 3.4f), height: 4.2f, up: 0.5f),
                tableCam = tableCam,
            }
        );
    }

    /// <summary>Once the lid is up, the necklace glints and the shot comes round to her face: that is what she wanted.</summary>
    private static void Reveal(Scene scene, NecklaceParentView boxes, Figure her, Figure theo)
    {
        var open = boxes.neckBoxOpenPos.Position;
        var glint = scene
            .Mark("the necklace", open + new Vector3(0, 0.3f, 0))
            .Emits(Particles.Sparkles with { Burst = 30 });
        // From the magician's side of the table: the open box in front, her face beyond it.
        var delight = scene
            .Shot("her necklace")
            .Framing(
                open + new Vector3(0.32f, 0.38f, 0.34f),
                from: open + new Vector3(-0.4f, 1.05f, -0.95f),
                height: 1.6f,
                up: 0.5f
            );
        var lidUp = boxes.neckBoxCoverOpenCloseDuration + boxes.neckBoxMoveDuration;
        boxes.OpenedBox.AddListener(() =>
            Tween.After(
                lidUp,
                () =>
                {
                    // It rises out of the box for her to see, whichever side the lid is on.
                    var opened = boxes.necklaceBoxes.MinBy(box => Vector3.Distance(box.Object.Position, open))!;
                    opened.necklaceObj.MoveTo(Axis.Y, open.Y + 0.26f, 0.6f).Eased(Ease.OutBack);
                    glint.Play();
                    her.LookingAt(glint.Object);
                    her.Face.Show(Expression.Laugh);
                    theo.Face.Show(Expression.Grin);
                    // A cut, above the table's shot, whatever the camera handler has raised: a blend would pass
                    // through his head.
                    delight.Priority = 20;
                    delight.BlendCut();
                },
                boxes
            )
        );
    }
}
