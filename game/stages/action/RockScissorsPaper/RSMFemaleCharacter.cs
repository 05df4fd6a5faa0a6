/*
 * Plays her hug when the camera has pulled back to the street, blending her face over the same
 * moment that the animation is triggered.
 */
namespace Runtime.Stages.RockScissorsPaper;

public sealed class RSMFemaleCharacterView : MVCView
{
    private const int HugShape = 0;

    public required BlendShapes face;

    /// <summary>
    /// Clears the shape so that her face does not show the hug early.
    /// </summary>
    public void Init() => face[HugShape] = 0;

    public void Hug()
    {
        face.Blend(HugShape, 0, BlendShapes.Full, 1);
        Object.Require<Animator>().SetTrigger("Hug");
    }
}

public sealed class RSMFemaleCharacterMediator : RSPMediator<RSMFemaleCharacterView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RockScissorsPaperSignals.FocusedOnStreet, view.Hug);
        view.Init();
    }
}
