namespace Smitten.Content;

/// <summary>
/// The snuggle sofa is not in the auditorium, it is delivered: it drops in behind the machine the moment that he books
/// it, they fall back onto it, and the ticket shot rises to see it over the machine.
/// </summary>
internal sealed class SnuggleSofa
{
    private const float Drop = 2.6f;
    private const float DropSeconds = 0.4f;
    private const float Z = -1.32f;

    private static readonly Shape Model =
        Props.Sofa(Paint.Cherry, seats: 2) + Shapes.Flat(Outline.Heart(0.2)).At(0, 1.02, -0.24).Painted(Palette.Gold);

    private readonly CinemaLobby lobby;
    private readonly SceneObject sofa;
    private readonly ParticleEmitter landing;
    private readonly ParticleEmitter hearts;

    public SnuggleSofa(CinemaLobby lobby)
    {
        this.lobby = lobby;
        sofa = lobby.Object.AddChild(Model.ToObject("snuggle sofa").Placed(0, Drop, Z));
        sofa.ActiveSelf = false;
        landing = sofa.Emits(Particles.Puff.Scaled(1.6f) with { Burst = 14 }, at: new(0, 0.05f, 0.2f));
        hearts = sofa.Emits(Particles.HeartStream with { Burst = 6, Rate = 6 }, at: new(0, 1.55f, 0.2f));
    }

    /// <summary>Where each of them sits, on the floor under the hips.</summary>
    public Vector3 Seat(int side) => lobby.Object.PointToWorld(new Vector3(0.3f * side, 0, Z + 0.16f));

    public Quaternion Facing => sofa.Rotation;

    public void Deliver()
    {
        // From above the machine, so that the sofa shows over it behind the ticket.
        lobby.TicketView.Position = lobby.Object.PointToWorld(new Vector3(0, 2.5f, 1.05f));
        lobby.TicketView.LookAt(lobby.Object.PointToWorld(new Vector3(0, 0.95f, -0.75f)));
        sofa.ActiveSelf = true;
        sofa.LocalMoveTo(Axis.Y, 0, DropSeconds).Eased(Ease.OutBounce).OnComplete(Landed);
    }

    private void Landed()
    {
        landing.Play();
        hearts.Play();
    }
}
