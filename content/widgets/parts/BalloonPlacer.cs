namespace Smitten.Content;

/// <summary>Finds a balloon its place: on the screen below the header, close to its speaker, and over no face.</summary>
internal sealed class BalloonPlacer
{
    /// <summary>From the tip of the tail to the body.</summary>
    public const float Gap = 56;

    /// <summary>The share of a head's height by which a tail from below keeps clear of an open mouth.</summary>
    private const float ChinRoom = 0.07f;
    private const float SideMargin = 36;
    private const float Ceiling = GameScreen.Height - 215;
    private const float Floor = 540;

    /// <summary>Keeps the tail clear of the body's round corners.</summary>
    private const float TailInset = 64;

    /// <summary>Costs, in square pixels of covered face. Staying put is favoured, so that it does not flit about.</summary>
    private const float CostOfBelow = 5000;
    private const float CostOfMoving = 2500;
    private const float CostPerPixelAside = 3;

    private static readonly float[] Slides = [0, -0.5f, 0.5f, -1, 1];

    private (bool Below, float Slide)? chosen;

    /// <summary>The faces of everyone but the speaker.</summary>
    public List<Area> Faces { get; } = [];

    public static float KeptOnScreen(float x, float halfWidth) =>
        Math.Clamp(x, SideMargin + halfWidth, GameScreen.Width - SideMargin - halfWidth);

    /// <summary>The tip of the tail and the centre of the body.</summary>
    public (Vector2 Tip, Vector2 Centre) Place(Area head, Vector2 size)
    {
        var (best, lowest) = ((Below: false, Slide: 0f), float.MaxValue);
        foreach (var below in (ReadOnlySpan<bool>)[false, true])
        foreach (var slide in Slides)
        {
            var (tip, centre) = Candidate(head, size, below, slide);
            var body = Area.Around(centre, size);
            var cost = Overlap(body, head) + MathF.Abs(centre.X - tip.X) * CostPerPixelAside;
            cost += (below ? CostOfBelow : 0) + (chosen == (below, slide) ? 0 : CostOfMoving);
            foreach (var face in Faces)
                cost += Overlap(body, face);
            if (cost < lowest)
                (best, lowest) = ((below, slide), cost);
        }
        chosen = best;
        return Candidate(head, size, best.Below, best.Slide);
    }

    private static (Vector2 Tip, Vector2 Centre) Candidate(Area head, Vector2 size, bool below, float slide)
    {
        var rise = (below ? -1 : 1) * (Gap + size.Y / 2);
        var height = Math.Clamp(
            (below ? head.Min.Y - ChinRoom * head.Size.Y : head.Max.Y) + rise,
            Floor + size.Y / 2,
            Ceiling - size.Y / 2
        );
        var tip = new Vector2(KeptOnScreen(head.Centre.X, TailInset), height - rise);
        // The tail leans towards the middle of the screen, and needs its own width of the body on that side.
        var reach = MathF.Max(0, size.X / 2 - 2 * TailInset);
        return (tip, new Vector2(KeptOnScreen(tip.X + slide * reach, size.X / 2), height));
    }

    private static float Overlap(Area a, Area b)
    {
        var shared = Vector2.Max(Vector2.Zero, a.Within(b).Size);
        return shared.X * shared.Y;
    }
}
