/*
 * Carries the hair choice from the buttons' mediator to whoever listens: HairIndexChange goes out
 * while he is still trying hairs, HairIndexSelected once he confirms.
 */
namespace Runtime.Signals;

public sealed class CreateDreamGirl_Signals
{
    public readonly Signal CameraFocused = new();

    /// <summary>The slider's position, from 0 to 1.</summary>
    public readonly Signal<float> AgeValueChange = new();

    /// <summary>In years.</summary>
    public readonly Signal<float> AgeValueSelected = new();
    public readonly Signal StartHairSelection = new();
    public readonly Signal<int> HairIndexChange = new();
    public readonly Signal<int> HairIndexSelected = new();
}
