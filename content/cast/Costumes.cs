namespace Smitten.Content;

public static class Costumes
{
    /// <summary>Has the hero wear, from his first frame on, whichever of his five outfits the player chose last.</summary>
    public static Figure InChosenOutfit(this Figure hero) =>
        // He is dressed as his first frame will dress him already, so that no other outfit is made ready for the scene.
        (MaleCostume.ToBeWorn is { } outfit ? hero.Wear(outfit) : hero).With(
            new MaleCostume
            {
                costume_Main = hero.Outfit("default"),
                costume_Date = hero.Outfit("date"),
                costume_Shirt = hero.Outfit("shirt"),
                costume_Prince = hero.Outfit("prince"),
                costume_Sport = hero.Outfit("sport"),
            }
        );

    /// <summary>Has the funfair girl wear, out and about, the bomber jacket that he won her, from the day it is earned.</summary>
    public static Figure InEarnedJacket(this Figure funfairGirl) =>
        funfairGirl.With(
            new EarnedOutfit(RewardKeys.FunfairOutfit, funfairGirl.Outfit("everyday"), funfairGirl.Outfit("bomber"))
        );

    /// <summary>Has the princess in the ball gown that he laced, from the day it is earned, else in her day suit.</summary>
    public static Figure InEarnedGown(this Figure princess) =>
        princess.Wear("day").With(new EarnedOutfit(RewardKeys.Corset, princess.Outfit("day"), princess.Outfit("gown")));

    /// <summary>Has the funfair girl at home in the flannel pyjamas once they are earned, else as she was out.</summary>
    public static Figure AtHomeInEarnedClothes(this Figure funfairGirl) =>
        funfairGirl.With(
            new FunfairGirlCostume
            {
                costume_Main = funfairGirl.Outfit("everyday"),
                costume_Second = funfairGirl.Outfit("bomber"),
                costume_Pijama = funfairGirl.Outfit("pyjamas"),
            }
        );

    /// <summary>Has the winter girl wear her swimsuit, or the retro one once it is won.</summary>
    public static Figure InSwimwear(this Figure winterGirl) =>
        winterGirl
            .Wear("swimsuit")
            .With(
                new WinterGirlCostume
                {
                    costume_Main = winterGirl.Outfit("swimsuit"),
                    costume_Bikini = winterGirl.Outfit("retro swimsuit"),
                }
            );
}

/// <summary>One outfit of a figure's in place of another once a reward is earned.</summary>
internal sealed class EarnedOutfit(string key, SceneObject usual, SceneObject earned) : Component
{
    protected override void OnCreate() => RewardKeys.Show(key, usual, earned);
}
