namespace Runtime.Views.Stages;

/// <summary>A view that shows the dream girl. One with another base class calls <see cref="DressedGirlView.Dress"/>.</summary>
public interface IDressedGirl
{
    void Init(int hairIndex);
}

/// <summary>The dream girl, in the hair that he chose and the top that he has earned.</summary>
public abstract class DressedGirlView : MVCView, IDressedGirl
{
    public required IReadOnlyList<SceneObject> hairs;
    public required SceneObject bra_0;
    public required SceneObject bra_1;

    /// <summary>An index that she has no hair for shows none.</summary>
    public static void ShowHair(IReadOnlyList<SceneObject> hairs, int hairIndex)
    {
        for (var i = 0; i < hairs.Count; i++)
            hairs[i].ActiveSelf = i == hairIndex;
    }

    public static void Dress(IReadOnlyList<SceneObject> hairs, int hairIndex, SceneObject top, SceneObject rewardTop)
    {
        ShowHair(hairs, hairIndex);
        RewardKeys.Show(RewardKeys.Bra, top, rewardTop);
    }

    public virtual void Init(int hairIndex) => Dress(hairs, hairIndex, bra_0, bra_1);
}

/// <summary>The dream girl on an evening out: the dress, once earned, takes the place of either top.</summary>
public abstract class EveningGirlView : DressedGirlView
{
    public required SceneObject dress;

    public override void Init(int hairIndex)
    {
        base.Init(hairIndex);
        if (RewardKeys.IsEarned(RewardKeys.Dress))
            (bra_0.ActiveSelf, bra_1.ActiveSelf, dress.ActiveSelf) = (false, false, true);
    }
}

/// <summary>Dresses her as it registers, so its context must bind <see cref="IDreamGirlModel"/>.</summary>
public abstract class DressedGirlMediator<TView> : Mediator<TView>
    where TView : class, IDressedGirl
{
    [Inject]
    public required IDreamGirlModel DreamGirlModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        view.Init(DreamGirlModel.GetDreamGirlHairIndex());
    }
}
