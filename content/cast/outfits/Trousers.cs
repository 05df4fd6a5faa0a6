/*
 * Cuts cloth between a waist height and a hem height and sews a waistband and optional turn-ups
 * onto it; the regions built here are negative on the side that is kept.
 */
namespace Smitten.Content;

/// <summary>Trousers, or with a higher hem, shorts.</summary>
public sealed record Trousers(Color Color, float Hem = Hems.Ankle) : Garment(Color)
{
    public float Waist { get; init; } = 0.985f;

    /// <summary>The radius of the leg at its narrowest: 0 clings, 0.07 is wide.</summary>
    public float Leg { get; init; } = 0.044f;
    public Color? Belt { get; init; }
    public Color? TurnUps { get; init; }

    internal override Region Covers(Anatomy body) => Regions.All(Outline(body));

    internal override SoftMesh Sew(Fitting fitting)
    {
        var form = fitting.Form(leg: Leg, drape: 0.35f);
        var cloth = fitting.Cut(form, Outline(fitting.Body));
        var trousers = Coloured(fitting.Hem(cloth));
        // Without a belt the top 0.032 still gets a band, in the trousers' own colour and gloss.
        trousers.Append(
            fitting.Trim(cloth, Belt ?? Color, Belt == null ? Gloss : 0.3f, point => Waist - 0.032f - point.Y)
        );
        // Half the band's depth below the waist: at the default 0.985 the buckle sits at 0.969.
        if (Belt != null && fitting.Detail == Detail.Lead)
            trousers.Append(Fitting.Pin(Accessories.Buckle.At(y: Waist - 0.016), form));
        return TurnUps is { } turnUps
            ? trousers.Append(fitting.Trim(cloth, turnUps, Gloss, point => point.Y - Hem - 0.035f))
            : trousers;
    }

    private Region[] Outline(Anatomy body) => [body.Below(Waist), point => Hem - point.Y];
}
