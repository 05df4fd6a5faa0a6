using Runtime.Entity.Stages.TruthDare;

namespace Smitten.Content;

/// <summary>Giles, who has views on finance, and a rag doll's joints for when he has aired too many.</summary>
internal sealed class Bore
{
    /// <summary>The slap throws him straight up. This takes his top half backwards too, clear of the table.</summary>
    private static readonly Vector3 Recoil = new(0.3f, 0, -4);

    private readonly ParticleEmitter burst;
    private readonly ParticleEmitter daze;

    public Bore(DinnerParty party)
    {
        Figure = party.Seat(PartyGuests.All[4], 0, -0.9, PartyActing.Sipping).WithWine();
        Figure.Face.Show(Expression.Smug);
        burst = Figure.Eyes.Emits(Particles.Stars with { Burst = 18, Size = (0.14f, 0.26f) });
        daze = Figure.Eyes.Emits(Particles.Stars with { Burst = 0, Rate = 12, Duration = 5, Size = (0.14f, 0.22f) });
        Stranger = Figure.Object.Add(
            new StrangerMan
            {
                pelvis = Figure.Ragdoll(),
                hitPower = 11000,
                rig = Figure.HeadRig(party.Her.Eyes),
            }
        );
    }

    public Figure Figure { get; }
    public StrangerMan Stranger { get; }

    public void HoldForth() => Figure.LookingAt(Camera.Main!.Object).Animator.Play(Gesturing(Clips.Explain.Mirrored()));

    public void Gasp() => Figure.Animator.Play(Gesturing(Clips.Shocked));

    public void Duck() => Figure.Animator.Play(TruthDareActing.Ducking);

    public void SeeStars()
    {
        Figure.Gaze.Weight = 0;
        Figure.Face.Show(Expression.Silly);
        foreach (var bone in (ReadOnlySpan<Bone>)[Bone.Chest, Bone.Head])
            Figure[bone].Require<Body>().Velocity += Recoil;
        burst.Play();
        daze.Play();
    }

    /// <summary>Whatever happens, he spills nothing.</summary>
    private static Clip Gesturing(Clip clip) => clip.Keeping(Poses.Carrying);
}
