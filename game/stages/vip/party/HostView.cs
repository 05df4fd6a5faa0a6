namespace Runtime.Views.Stages.Vip;

/// <summary>The woman whose party it is.</summary>
public abstract class HostView : SpinnerView
{
    protected const string LaughClip = "FemaleLaugh";

    /// <summary>Plays her face. Its default clip is her talking.</summary>
    public required ClipPlayer speakAnimation;

    /// <summary>Keeps her turned to what she attends to, and is lowered while a clip needs her head.</summary>
    public required Rig rig;

    public override void Init()
    {
        base.Init();
        rig.Weight = 1;
    }

    public virtual void Speak() => speakAnimation.Play();
}
