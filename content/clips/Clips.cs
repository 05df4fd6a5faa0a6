namespace Smitten.Content;

/// <summary>
/// The clips that many scenes share; a scene writes its own with <see cref="Act"/>. Gestures and reactions play once,
/// standing or seated, and melt back into the stance. <see cref="ClipVariations"/> and <see cref="Clip"/> vary them.
/// </summary>
public static class Clips
{
    /// <summary>The cue of the moment that a clip is about: the knock, the hand-over, the touch of lips.</summary>
    public const string Contact = "contact";

    /// <summary>Metres between the origins of two figures that face each other.</summary>
    public const float HugDistance = 0.3f;
    public const float KissDistance = 0.46f;
    public const float HandOverDistance = 1;

    // Stances: loops that stay on beneath whatever plays next.
    public static Clip Idle { get; } = Idles.Easy();
    public static Clip IdleHandOnHip { get; } = Idles.HandOnHip();
    public static Clip IdleArmsFolded { get; } = Idles.ArmsFolded();
    public static Clip IdleShy { get; } = Idles.Shy();
    public static Clip IdleCarrying { get; } = Idle.Keeping(Poses.Carrying);
    public static Clip IdleWithPhone { get; } =
        Idles.WithPhone(Poses.Standing.Hips(0.025, lean: -3).Foot(Side.Left, 0.04, 0, 0.07, toeOut: 20));
    public static Clip Seated { get; } = Sitting.Upright();
    public static Clip SeatedAtTable { get; } = Sitting.AtTable();
    public static Clip SeatedOnSofa { get; } = Sitting.OnSofa();
    public static Clip SeatedWithPhone { get; } = Idles.WithPhone(Poses.Seated.Hips(bend: -6).Torso(bend: 14));

    // A figure stays on its seat's spot for these; standing, its feet are FigureStaging.SeatDepth ahead of it.
    public static Clip SitDown { get; } = Sitting.SitDown();
    public static Clip StandUp { get; } = Sitting.StandUp();

    // Gaits: loops on the spot, at 1.15, 3.2, 0.6 and 0.7 m/s. They keep step when the figure is moved at another speed.
    public static Clip Walk { get; } = Gaits.Walk();
    public static Clip Run { get; } = Gaits.Run();
    public static Clip SadWalk { get; } = Gaits.Trudge();
    public static Clip Sneak { get; } = Gaits.Sneak();

    public static Clip Talk { get; } = Gestures.Talk();
    public static Clip Explain { get; } = Gestures.Explain();
    public static Clip Nod { get; } = Gestures.Nod();
    public static Clip ShakeHead { get; } = Gestures.ShakeHead();
    public static Clip Shrug { get; } = Gestures.Shrug();
    public static Clip Wave { get; } = Gestures.Wave();
    public static Clip Point { get; } = Gestures.Point();
    public static Clip ThumbsUp { get; } = Gestures.ThumbsUp();
    public static Clip Think { get; } = Gestures.Think();

    public static Clip Laugh { get; } = Joys.Laugh();
    public static Clip Giggle { get; } = Joys.Giggle();
    public static Clip Delighted { get; } = Joys.Delighted();
    public static Clip Victory { get; } = Joys.Victory();
    public static Clip FistPump { get; } = Joys.FistPump();

    public static Clip Angry { get; } = Upsets.Angry();
    public static Clip Scold { get; } = Upsets.Scold();
    public static Clip Sad { get; } = Upsets.Sad();
    public static Clip Shocked { get; } = Upsets.Shocked();
    public static Clip Facepalm { get; } = Upsets.Facepalm();

    // Loops, standing or seated.
    public static Clip Clap { get; } = Joys.Clap();
    public static Clip Cry { get; } = Upsets.Cry();
    public static Clip Type { get; } = Errands.Type();

    // Loops of the whole body.
    public static Clip Dance { get; } = Dances.Cheerful();
    public static Clip VictoryDance { get; } = Dances.Goofy();

    // These have the cue Contact. A knock and a hand-over are at the height of someone standing.
    public static Clip Knock { get; } = Errands.Knock();
    public static Clip Give { get; } = Errands.Give();
    public static Clip Take { get; } = Errands.Take();
    public static Clip BlowKiss { get; } = Affections.BlowKiss();

    // Both partners play the same clip, which has the cue Contact and holds its last pose.
    public static Clip Hug { get; } = Affections.Hug();
    public static Clip Kiss { get; } = Affections.Kiss();

    /// <summary>For the shorter of two who kiss standing.</summary>
    public static Clip KissOnTiptoe { get; } = Affections.KissOnTiptoe();
}
