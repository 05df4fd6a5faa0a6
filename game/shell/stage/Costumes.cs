namespace Runtime.Entity.Costume;

/// <summary>Dresses the hero in the outfit that he chose last.</summary>
public sealed class MaleCostume : Component
{
    public const string SaveKey = "male_clothe";

    private static readonly string[] Outfits = ["default", "date", "shirt", "prince", "sport"];

    /// <summary>Empty until he first dresses.</summary>
    internal static readonly Saved<string> Outfit = new(SaveKey, "", Outfits.Contains);

    public required SceneObject costume_Main;
    public required SceneObject costume_Date;
    public required SceneObject costume_Shirt;
    public required SceneObject costume_Prince;
    public required SceneObject costume_Sport;

    /// <summary>What he wears, from now on, when the saved outfit is none of the five.</summary>
    public string defaultCostume = "default";

    public bool IsCostumeSet { get; private set; }

    /// <summary>
    /// The outfit that <see cref="SetCostume"/> will put on him, unless a stage gives him another default; null where it
    /// leaves him as he is.
    /// </summary>
    public static string? ToBeWorn =>
        World.Host.Platform == Platform.IPhone ? null
        : Outfit.Load() is var saved && Outfit.IsSound(saved) ? saved
        : Outfits[0];

    public void SetCostume()
    {
        if (World.Host.Platform == Platform.IPhone)
            return;
        if (!Wear(Outfit.Load()))
        {
            Outfit.Save(defaultCostume);
            Wear(defaultCostume);
        }
        IsCostumeSet = true;
    }

    protected override void OnFirstFrame() => SetCostume();

    private bool Wear(string key) =>
        (costume_Main.ActiveSelf = key == Outfits[0])
        | (costume_Date.ActiveSelf = key == Outfits[1])
        | (costume_Shirt.ActiveSelf = key == Outfits[2])
        | (costume_Prince.ActiveSelf = key == Outfits[3])
        | (costume_Sport.ActiveSelf = key == Outfits[4]);
}

public sealed class WinterGirlCostume : Component
{
    public required SceneObject costume_Main;
    public required SceneObject costume_Bikini;

    protected override void OnCreate() => RewardKeys.Show(RewardKeys.WinterBikini, costume_Main, costume_Bikini);
}

/// <summary>Her everyday clothes, the bomber jacket once it is earned, and the pyjamas over both once they are.</summary>
public sealed class FunfairGirlCostume : Component
{
    public SceneObject? costume_Main;
    public required SceneObject costume_Second;
    public required SceneObject costume_Pijama;

    protected override void OnCreate()
    {
        if (costume_Main is null)
            return;
        RewardKeys.Show(RewardKeys.FunfairOutfit, costume_Main, costume_Second);
        if (!RewardKeys.IsEarned(RewardKeys.FunfairPijama))
            return;
        costume_Main.ActiveSelf = costume_Second.ActiveSelf = false;
        costume_Pijama.ActiveSelf = true;
    }
}
