namespace Runtime.Stages.CreateDreamGirl;

/// <summary>The woman on his phone, who shows each choice as he makes it.</summary>
public sealed class DreamGirlInstanceView : MVCView
{
    public const int AgeShape = 0;
    public const int SmileShape = 3;

    private const float SmileSeconds = 0.5f;

    public required BlendShapes faceMeshRenderer;
    public required IReadOnlyList<SceneObject> hairs;
    public required ParticleEmitter starParticles;

    /// <summary>The first fifth of the slider leaves her face as it is.</summary>
    public void SetAgeBlendShape(float share) =>
        faceMeshRenderer[AgeShape] = Scalar.Clamp01(1.25f * share - 0.25f) * BlendShapes.Full;

    public void SetHair(int hairIndex) => DressedGirlView.ShowHair(hairs, hairIndex);

    public void Smile()
    {
        starParticles.Play();
        faceMeshRenderer.Blend(SmileShape, 0, BlendShapes.Full, SmileSeconds);
    }

    protected override void OnCreate()
    {
        // The buttons may have announced it before she was listening.
        SetHair(HairSelectionView.FirstHair);
        base.OnCreate();
    }
}

public sealed class DreamGirlInstanceMediator : Mediator<DreamGirlInstanceView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required CreateDreamGirl_Signals CreateDreamGirlSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageEnd, view.Smile);
        Listen(CreateDreamGirlSignals.AgeValueChange, view.SetAgeBlendShape);
        Listen(CreateDreamGirlSignals.HairIndexChange, view.SetHair);
    }
}
