/*
 * Checks that the hero shows exactly one outfit, the saved one, and that an unknown name such as
 * "toga" becomes "default" both on him and in the save.
 */
using Smitten.Content;

namespace Smitten.Tests.Shell;

public sealed class CostumeTests : WorldTest
{
    [Theory]
    [InlineData("prince", "prince")]
    [InlineData("sport", "sport")]
    [InlineData("toga", "default")]
    public void TheHeroWearsTheSavedOutfitOrElseHisUsualOne(string saved, string worn)
    {
        SaveFile.Save(MaleCostume.SaveKey, saved);
        var hero = Cast.Hero().Wear("date").InChosenOutfit();
        World.Add(hero.Object);
        Step();
        Assert.Same(hero.Outfit(worn), Assert.Single(hero.Outfits, outfit => outfit.ActiveSelf));
        Assert.Equal(worn, SaveFile.Load(MaleCostume.SaveKey, ""));
    }
}
