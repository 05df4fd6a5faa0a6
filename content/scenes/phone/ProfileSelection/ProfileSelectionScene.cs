/*
 * Stages him in the launderette behind a canvas that stands in the room as the card in his hands.
 * Build places the canvas by the grip point of PlacardActing, aims the camera at it, and then
 * fills it with the card and the tray. ProfileSelectorView receives the parts, while listeners on
 * the items and on the view drive his reactions, the card's texts and the finish.
 */
using Runtime.Entity.Stages.ProfileSelection;
using Runtime.Stages.ProfileSelection;

namespace Smitten.Content;

/// <summary>While his washing goes round, he holds up his empty profile and watches it being filled.</summary>
public sealed class ProfileSelectionScene : SceneScript
{
    private const float MetresPerPixel = 0.001f;
    private const float Lens = 30;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new ProfileSelectionRoot());
        var launderette = scene.Add(new Launderette());
        var him = scene.Add(Cast.Hero()).StandingAt(launderette.Middle, PlacardActing.Holding).LookingAtCamera();

        // The canvas fills the picture, but stands in the room, so that his fingers can curl over the card.
        var canvas = scene.Add(Canvas.OnSurface("profile", GameScreen.Size, GameScreen.Width * MetresPerPixel));
        canvas.With(new DynamicCanvasScaler());
        // The card's upper edge is 225 pixels, or 0.225 m, above the canvas's middle, so the
        // middle goes to 1.3 - 0.225 = 1.075 m and the edge meets his fingers. Do this before the
        // shot and the tray are made: the shot is framed on the canvas, and the tray reads world
        // positions from it.
        canvas.Object.Placed(
            0,
            PlacardActing.Edge.Y - ProfileCard.Top * MetresPerPixel,
            PlacardActing.Edge.Z,
            yaw: 180
        );
        scene.Camera.Taking(scene.Shot("his profile").Reading(canvas, widthShare: 1, Lens));

        var card = new ProfileCard(canvas);
        var tray = new ProfileTray(canvas, card);
        var error = Widgets.Image(Art.Picture("profile/error")).Named("error").Filling().In(scene.Hud);
        var view = scene.Add(
            new ProfileSelectorView
            {
                dragDropItems = tray.Items,
                itemsParent = tray.Slide,
                selfieImage = tray.Selfie,
                selfieBgImage = card.SelfieGhost,
                errorEffect = error.Object.Add(new ErrorEffect { effectDuration = 0.22f }),
            }
        );

        foreach (var item in tray.Items)
        {
            item.WrongSlot.AddListener(() => him.Animator.Play(PlacardActing.Wince));
            item.PlacedItem.AddListener(() =>
            {
                item.Object.PunchScale(new Vector3(0.12f), 0.35f);
                // The object's name is the middle of the text key, so "selfie" asks for
                // profile.selfie.about; renaming a tray item means renaming its texts.
                card.Describe(item.Object.Name);
                him.Animator.Play(PlacardActing.Reaction(item.eItemType));
            });
        }
        var confetti = him.Crown.Emits(
            Particles.Confetti with
            {
                Spread = 75,
                Speed = (1.5f, 4),
                Size = (0.03f, 0.05f),
            }
        );
        view.PlacedWholeProfile.AddListener(confetti.Play);
        var done = Widgets.Header("profile.done").Hidden().In(scene.Hud);
        view.PlacedWholeProfile.AddListener(() => done.Object.ActiveSelf = true);
    }
}
