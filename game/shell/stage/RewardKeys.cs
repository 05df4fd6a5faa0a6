namespace Runtime.Constants;

/// <summary>The saved flags of the achievement rewards, which the stages read.</summary>
public static class RewardKeys
{
    public const string Bra = "ach_bra";
    public const string Dress = "ach_dress";
    public const string Underwear = "ach_underwear";
    public const string FunfairOutfit = "ach_funfair_outfit";
    public const string FunfairPijama = "ach_funfair_pijama";
    public const string Corset = "ach_corset";
    public const string Nude = "ach_nude";
    public const string WinterBikini = "ach_winter_bikini";

    /// <summary>The flags of the catalogue's rewards, whose keys all begin so.</summary>
    private static readonly Saved<bool> Earned = new("ach_{0}", false);

    public static bool IsEarned(string key) => SaveFile.Load(key, Earned.Fallback);

    /// <summary>Shows <paramref name="reward"/> if it was earned and <paramref name="usual"/> if not; hides the other.</summary>
    public static void Show(string key, SceneObject usual, SceneObject reward)
    {
        reward.ActiveSelf = IsEarned(key);
        usual.ActiveSelf = !reward.ActiveSelf;
    }
}
