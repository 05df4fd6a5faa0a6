/*
 * Shows one of three fixed portraits in a white frame, love at first, shock after Gasp and
 * sickness after TurnGreen, and hands out the frame for the caller to place.
 */
namespace Smitten.Content;

/// <summary>The corner of the call in which Theo sees his own face.</summary>
internal sealed class SelfView
{
    private static readonly Color Backdrop = 0x8FD4FF;
    private static readonly StillTexture Smitten = Theo(new Pose().Head(0, 0, 12).Face(Expression.Love));

    private static readonly StillTexture Aghast = Theo(
        new Pose().Hand(Side.Both, At.Cheek).Torso(shrug: 14).Head(-4).Face(Expression.Shock)
    );

    private static readonly StillTexture Queasy = Theo(
        new Pose().Torso(shrug: 10).Head(4, 0, -10).Face(Expression.Sick)
    );

    private readonly Image photo = Widgets.Photo(Smitten, 270, 290, 36);

    public SelfView() => Frame = Widgets.Box(Color.White, 290, 310, 44).Holding(photo).At(-350, -150).Widget;

    public Widget Frame { get; }

    /// <summary>
    /// Growing 1.65 times about its centre takes the 290 wide frame to about 479, so it also moves
    /// 100 right: its left edge only shifts from -495 to about -489.
    /// </summary>
    public void Gasp()
    {
        photo.Texture = Aghast;
        Frame.SlideTo(new Vector2(-250, -400), 0.3f);
        Frame.Object.ScaleTo(1.65f, 0.3f).Eased(Ease.OutBack);
        Frame.Object.PunchRotation(new Vector3(0, 0, 14), 1.2f);
    }

    public void TurnGreen()
    {
        photo.Texture = Queasy;
        Frame.Object.LocalRotateTo(new Vector3(0, 0, 9), 1.5f);
    }

    private static StillTexture Theo(Pose pose) => Portraits.Of(Cast.Hero, pose, Backdrop);
}
