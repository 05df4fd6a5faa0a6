namespace Smitten.Content;

public static class Costumes
{
    /// <summary>Has the hero wear, from his first frame on, whichever of his five outfits the player chose last.</summary>
    public static Figure InChosenOutfit(this Figure hero) =>
        hero.With(
            new MaleCostume
            {
                costume_Main = hero.Outfit("default"),
                costume_Date = hero.Outfit("date"),
                costume_Shirt = hero.Outfit("shirt"),
                costume_Prince = hero.Outfit("prince"),
                costume_Sport = hero.Outfit("sport"),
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
