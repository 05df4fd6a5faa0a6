/*
 * Turns the player's two choices into the model's state. An age either fails the stage or is
 * stored and opens the hair selection; the hair is stored and wins the stage.
 */
namespace Runtime.Stages.CreateDreamGirl;

public sealed class AgeSelectedCommand : StageCommand<IDreamGirlModel>
{
    [Inject]
    public required CreateDreamGirl_Signals CreateDreamGirlSignals { get; set; }

    [Inject]
    public required float age { get; set; }

    public override void Execute()
    {
        // Both limits belong to the range: an age equal to either is accepted.
        if (age < Model.GetMinAge() || age > Model.GetMaxAge())
        {
            Model.StageFail();
            return;
        }
        Model.SetDreamGirlAgeValue(age);
        CreateDreamGirlSignals.StartHairSelection.Dispatch();
    }
}

public sealed class HairSelectCommand : StageCommand<IDreamGirlModel>
{
    [Inject]
    public required int HairIndex { get; set; }

    public override void Execute()
    {
        Model.SetDreamGirlHairIndex(HairIndex);
        Model.StageSuccess();
    }
}
