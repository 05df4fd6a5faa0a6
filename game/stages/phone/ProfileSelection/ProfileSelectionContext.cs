namespace Runtime.Stages.ProfileSelection;

public sealed class ProfileSelectionRoot : StageRoot<ProfileSelectionContext>;

/// <summary>His selfie and two hobbies are dragged onto his profile. The stage cannot be lost.</summary>
public sealed class ProfileSelectionContext
    : StageBaseContext<ProfileSelection_Signals, IProfileSelectionModel, ProfileSelectionModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Use<ISelfieModel, SelfieModel>();
        Mediate<ProfileSelectorView, ProfileSelectorMediator>();
        On(Hub.PlacedAllProfileItems).To<PlacedAllProfileItemsCommand>();
    }
}
