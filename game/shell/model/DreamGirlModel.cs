namespace Runtime.Model.Stage.DreamGirl;

/// <summary>The woman he designed. She lives in the save file, so every instance tells the same.</summary>
public interface IDreamGirlModel : IStageBaseModel
{
    void SetDreamGirlAgeValue(float ageValue);
    float GetDreamGirlAgeValue();
    float GetMinAge();
    float GetMaxAge();
    void SetDreamGirlHairIndex(int hairIndex);
    int GetDreamGirlHairIndex();
}

public sealed class DreamGirlModel : StageBaseModel, IDreamGirlModel
{
    public const int MaxAge = 30;

    private const string AgeKey = "ageValue";
    private const string HairKey = "hairIndex";

    public override void Clear() => (successDelay, failDelay) = (0.5f, 1);

    public void SetDreamGirlAgeValue(float ageValue) => SaveFile.Save(AgeKey, ageValue);

    public float GetDreamGirlAgeValue() => SaveFile.Load(AgeKey, GetMinAge());

    public float GetMinAge() => 18;

    public float GetMaxAge() => MaxAge;

    public void SetDreamGirlHairIndex(int hairIndex) => SaveFile.Save(HairKey, hairIndex);

    public int GetDreamGirlHairIndex() => SavedHairIndex;

    /// <summary>For a scene that must know her hair while it is built, before any view has registered.</summary>
    public static int SavedHairIndex => SaveFile.Load(HairKey, 0);
}
