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
    public const int MinAge = 18;
    public const int MaxAge = 30;

    private static readonly Saved<float> Age = new("ageValue", MinAge, age => age is >= MinAge and <= MaxAge);

    /// <summary>A girl view shows no hair for an index past its styles, so only a negative one is damage.</summary>
    private static readonly Saved<int> Hair = new("hairIndex", 0, index => index >= 0);

    public override void Clear() => (successDelay, failDelay) = (0.5f, 1);

    public void SetDreamGirlAgeValue(float ageValue) => Age.Save(ageValue);

    public float GetDreamGirlAgeValue() => Age.Load();

    public float GetMinAge() => MinAge;

    public float GetMaxAge() => MaxAge;

    public void SetDreamGirlHairIndex(int hairIndex) => Hair.Save(hairIndex);

    public int GetDreamGirlHairIndex() => SavedHairIndex;

    /// <summary>For a scene that must know her hair while it is built, before any view has registered.</summary>
    public static int SavedHairIndex => Hair.Load();
}
