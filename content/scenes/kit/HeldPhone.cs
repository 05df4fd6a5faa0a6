namespace Smitten.Content;

/// <summary>The hero's phone, on his right palm, with a canvas for its screen. Pose him first.</summary>
public class HeldPhone
{
    public HeldPhone(Figure hero)
    {
        Hero = hero.HoldingFlat(Phone.Object);
        // A size up and high in the hand, so that it reads as a phone from the front too.
        Phone.Object.LocalScale = new Vector3(1.2f);
        Phone.Object.Position += Phone.Object.Up * 0.065f;
        Screen = AppChrome.Screen("phone screen", Smartphone.ScreenSize.X).In(Phone.Screen);
    }

    public Figure Hero { get; }
    public Smartphone Phone { get; } = new(Paint.Violet);

    /// <summary>Of <see cref="AppChrome.ScreenSize"/>.</summary>
    public Canvas Screen { get; }

    /// <summary>A shot that rides on the phone, and looks so many metres above its middle to leave room for a header.</summary>
    public VirtualCamera Shot(Scene scene, float screenShare, float fieldOfView, float headroom)
    {
        var shot = scene.Shot("his phone").Reading(Screen, screenShare, fieldOfView);
        shot.Object.Position += Phone.Object.Up * headroom;
        shot.Object.SetParent(Phone.Object);
        return shot;
    }

    /// <summary>An emitter just in front of a widget on the phone, its particles shrunk to that scale.</summary>
    public ParticleEmitter EmitterOver(Component widget, ParticleStyle style)
    {
        var spot = Phone.Screen.AddChild("emitter");
        spot.Position = widget.Object.Position - Phone.Screen.Forward * 0.012f;
        return spot.Emits(style.Scaled(0.08f));
    }
}
