namespace Runtime.Views.Stages.Vip;

/// <summary>The bottle, which always stops at whoever is next in the script.</summary>
public abstract class BottleView : MVCView
{
    private const float SpinSeconds = 3;

    /// <summary>Degrees about the vertical. Each 360 that an angle holds is a whole turn of every spin towards it.</summary>
    public required float bottleLookAtGirlRotation;

    /// <inheritdoc cref="bottleLookAtGirlRotation"/>
    public required float bottleLookAtBoyRotation;

    protected void SpinTo(float angle, Action arrived) =>
        Object.LocalRotateTo(new Vector3(0, angle, 0), SpinSeconds, Turn.Full).OnComplete(arrived);
}
