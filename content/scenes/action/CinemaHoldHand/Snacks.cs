/*
 * Stands the two snacks on their holders by the tray and answers a missed grab: Spill picks one,
 * squashes it, sprays its contents and returns the key of Mia's line. Each Snack remembers its own
 * first spill, so the two are counted apart.
 */
namespace Smitten.Content;

/// <summary>His slushie and her popcorn, which stand where a missed grab comes down.</summary>
internal sealed class Snacks(Auditorium house)
{
    private static readonly Shape Cup = Props.Slushie(Paint.Sky);
    private static readonly Shape Tub = Props.Popcorn();

    private readonly Snack slushie = new("slushie", house.LeftOfTray, Cup, Flying("drop"));
    private readonly Snack popcorn = new("popcorn", house.RightOfTray, Tub, Flying("kernel"));

    /// <summary>Returns the name of the line that she has for it.</summary>
    public string Spill(bool isPopcorn) => (isPopcorn ? popcorn : slushie).Spill();

    private static ParticleStyle Flying(string sprite) =>
        new()
        {
            Sprites = [Art.Picture($"cinema/{sprite}")],
            Burst = 28,
            Area = new(0.04f, 0, 0.04f),
            Spread = 42,
            Life = (0.6f, 0.95f),
            Speed = (0.9f, 1.9f),
            Size = (0.025f, 0.05f),
            Spin = 300,
            Gravity = 4.5f,
        };

    private sealed class Snack
    {
        private const float FallSeconds = 0.1f;

        private readonly SceneObject body;
        private readonly ParticleEmitter spray;
        private bool wasSpilt;

        public Snack(string name, SceneObject holder, Shape shape, ParticleStyle spill)
        {
            body = holder.AddChild(shape.ToObject(name));
            // The spray hangs from the holder, not the body, so the squash doesn't distort it.
            spray = holder.Emits(spill, at: new Vector3(0, 0.18f, 0.03f));
        }

        public string Spill()
        {
            // The delay gives the palm time to come down, and the spray waits for the squash to
            // start.
            body.PunchScale(new Vector3(0.25f, -0.25f, 0.25f), 0.5f).Delayed(FallSeconds).OnStart(spray.Play);
            // The body's name doubles as the text key, so renaming it changes the lookup: the
            // first spill gives "slushie", later ones "slushieAgain".
            var line = wasSpilt ? $"{body.Name}Again" : body.Name;
            wasSpilt = true;
            return line;
        }
    }
}
