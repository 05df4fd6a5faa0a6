namespace Smitten.Content;

/// <summary>Worn open over a top: a blazer, a biker's jacket, a cardigan, or with no sleeves a waistcoat.</summary>
public sealed record Jacket(Color Color, float Sleeve = Sleeves.Long) : Garment(Color)
{
    public float Hem { get; init; } = 0.89f;

    /// <summary>Half the width of the gap down the front; at 0 it is done up, below a V.</summary>
    public float Opening { get; init; } = 0.042f;

    /// <summary>The colour of the lapels and the collar, if it has them.</summary>
    public Color? Lapels { get; init; }

    /// <summary>The colour of the cuffs and the waistband, if it has them.</summary>
    public Color? Ribbing { get; init; }
    public Color? Buttons { get; init; }

    /// <summary>Medals or a badge: it faces +z, at the figure's own x and y.</summary>
    public Shape? Front { get; init; }

    /// <summary>Lacing or a print on the back, drawn as if it faced +z, at the figure's x and y seen from behind.</summary>
    public Shape? Back { get; init; }

    internal override float Thickness => 0.009f;

    internal override Region Covers(Anatomy body) => Regions.All(Outline(body));

    internal override SoftMesh Sew(Fitting fitting)
    {
        var body = fitting.Body;
        var form = fitting.Form(
            sleeve: body.Physique.Between(0.034f, 0.027f),
            drape: body.Physique.Between(0.6f, 0.4f)
        );
        var cloth = fitting.Cut(form, Outline(body));
        var jacket = Coloured(fitting.Hem(cloth));
        if (Lapels is { } lapels)
        {
            Region lapel = point => MathF.Abs(point.X) - Gap(point.Y) - 0.25f * (point.Y - 1.12f);
            jacket.Append(
                fitting.Trim(
                    cloth,
                    lapels,
                    Gloss,
                    point => 0.01f - point.Z,
                    lapel,
                    point => point.Y - 1.37f + 0.45f * MathF.Abs(point.X)
                )
            );
            jacket.Append(Collar.Folded(fitting, form, opening: 52, spread: 0.04f).Paint(lapels, Gloss));
        }
        if (Ribbing is { } ribbing)
        {
            jacket.Append(fitting.Trim(cloth, ribbing, Gloss, body.Below(Hem + 0.036f)));
            jacket.Append(fitting.Trim(cloth, ribbing, Gloss, body.Cuff(Sleeve, 0.036f)));
            jacket.Append(Fitting.Pin(Accessories.Pockets(Hem + 0.06).Painted(ribbing.Darker(0.12f)), form));
        }
        if (Buttons is { } buttons && fitting.Detail == Detail.Lead)
            jacket.Append(
                Fitting.Pin(Accessories.Buttons(buttons, Opening > 0 ? Opening + 0.018 : 0, Hem + 0.065, 3), form)
            );
        if (Back != null)
            jacket.Append(Fitting.PinBehind(Back, form));
        return Front == null ? jacket : jacket.Append(Fitting.Pin(Front, form));
    }

    /// <summary>Higher than a top's, so that nothing shows under the collar.</summary>
    private static Region NeckHole(Anatomy body)
    {
        var crew = body.Neck(Neckline.Crew);
        return point => crew(point) - 0.008f;
    }

    private float Gap(float height) =>
        Opening > 0 ? Opening + 0.02f * Scalar.InverseLerp(1.1f, 1.4f, height) : 0.27f * (height - 1.17f);

    private Region[] Outline(Anatomy body) =>
        [
            body.Above(Hem),
            body.Sleeve(Sleeve),
            NeckHole(body),
            point => MathF.Min(Gap(point.Y) - MathF.Abs(point.X), point.Z),
        ];
}
