/*
 * Plays her part at the table: she talks when the stage starts, then beams or sickens by the
 * outcome of the order. Each reaction is a chain of timed tweens over the face's blend shapes, the
 * animator and the rig.
 */
namespace Runtime.Stages.Restaurant;

public sealed class FemaleRestaurantView : EveningGirlView
{
    private const float BlendSeconds = 0.5f;
    private const int DisgustLayer = 1;

    public required ParticleEmitter starParticle;
    public required ParticleEmitter heartParticleSystem;
    public required BlendShapes faceSMR;
    public required Animator animator;
    public required Rig rig;
    public required ClipPlayer faceAnim;
    public required int blendSmile;
    public required int blendVomit;

    public void Speak()
    {
        animator.SetTrigger("Talk");
        heartParticleSystem.Play();
        faceAnim.Play();
    }

    public void Smile() => Tween.After(1, Beam, this);

    /// <summary>
    /// Her rig weight falls to 0 over the first half second, then the head shake is triggered. At
    /// 1.5 seconds the weight begins to rise again as the sick face blends in, which leaves about
    /// one second for the shake with the rig off.
    /// </summary>
    public void Vomit()
    {
        Tween.Value(this, 1, 0, BlendSeconds, SetComposure).OnComplete(() => animator.SetTrigger("HeadShake"));
        Tween.After(1.5f, TurnGreen, this);
    }

    private void Beam()
    {
        starParticle.Play();
        Tween.After(1, starParticle.Stop, this);
        faceSMR.Blend(blendSmile, 0, BlendShapes.Full, BlendSeconds);
    }

    private void TurnGreen()
    {
        Tween.Value(this, 0, 1, BlendSeconds, SetComposure);
        faceSMR.Blend(blendVomit, 0, BlendShapes.Full, BlendSeconds);
    }

    /// <summary>
    /// Moves the two weights in opposite directions: at 1 the rig has full hold and the disgust
    /// layer has none, and at 0 the rig lets go.
    /// </summary>
    private void SetComposure(float weight)
    {
        rig.Weight = weight;
        animator.SetLayerWeight(DisgustLayer, (1 - weight) * 100);
    }
}

public sealed class FemaleRestaurantMediator : DressedGirlMediator<FemaleRestaurantView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required Restaurant_Signals RestaurantSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.Speak);
        Listen(RestaurantSignals.SucceededStage, view.Smile);
        Listen(RestaurantSignals.FailedStage, view.Vomit);
    }
}
