namespace Runtime.Views.Stages;

/// <summary>
/// What the stages that dress him share: the outfit he leaves in, which later scenes put on him, and a choice that a
/// rewarded advert pays for.
/// </summary>
public static class Wardrobe
{
    /// <summary>Kept under <see cref="MaleCostume.SaveKey"/>, as one of <see cref="MaleCostume"/>'s outfits.</summary>
    public static void Keep(string outfit) => MaleCostume.Outfit.Save(outfit);

    /// <summary>
    /// Shows the advert and calls <paramref name="granted"/> once it is earned, if <paramref name="view"/> is still
    /// there; a refused or closed advert changes nothing, and the player may choose again.
    /// </summary>
    public static void PayByAdvert(string placement, Component view, Action granted) =>
        CustomAdManager.DisplayRewarded(
            placement,
            result =>
            {
                if (result && view.Exists)
                    granted();
            }
        );
}
