namespace Runtime.Views.Stages;

/// <summary>How a speech balloon comes and goes.</summary>
public static class BalloonTweens
{
    private const float Speck = 0.01f;

    /// <summary>Shows it as a speck and grows it to <paramref name="fullScale"/>, which is 1 unless it is mirrored.</summary>
    public static Tween PopUp(this Widget balloon, float seconds, Vector3? fullScale = null)
    {
        balloon.Object.LocalScale = new Vector3(Speck);
        balloon.Object.ActiveSelf = true;
        return balloon.Object.ScaleTo(fullScale ?? Vector3.One, seconds);
    }

    /// <summary>Pops a picture up with an eighth of a turn.</summary>
    public static void SpinIn(this Widget picture, float seconds)
    {
        picture.Object.LocalEuler = new Vector3(0, 0, -45);
        picture.PopUp(seconds);
        picture.Object.LocalRotateTo(Vector3.Zero, seconds);
    }

    public static Tween ShrinkAway(this Widget balloon, float seconds, Vector3? lastScale = null) =>
        balloon.Object.ScaleTo(lastScale ?? new Vector3(Speck), seconds).OnComplete(balloon.Hide);

    public static void Hide(this Widget balloon) => balloon.Object.ActiveSelf = false;
}
