namespace Runtime.Views.Stages;

/// <summary>The dream girl, in the hair that he chose and the top that he has earned.</summary>
public abstract class DressedGirlView : MVCView
{
    public required IReadOnlyList<SceneObject> hairs;
    public required SceneObject bra_0;
    public required SceneObject bra_1;

    /// <summary>An index that she has no hair for shows none.</summary>
    public virtual void Init(int hairIndex)
    {
        for (var i = 0; i < hairs.Count; i++)
            hairs[i].ActiveSelf = i == hairIndex;
        RewardKeys.Show(RewardKeys.Bra, bra_0, bra_1);
    }
}

/// <summary>Dresses her as it registers, so its context must bind <see cref="IDreamGirlModel"/>.</summary>
public abstract class DressedGirlMediator<TView> : Mediator<TView>
    where TView : DressedGirlView
{
    [Inject]
    public required IDreamGirlModel DreamGirlModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        view.Init(DreamGirlModel.GetDreamGirlHairIndex());
    }
}
