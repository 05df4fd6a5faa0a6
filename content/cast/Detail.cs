namespace Smitten.Content;

/// <summary>How finely a figure is meshed.</summary>
public enum Detail
{
    /// <summary>At most 30,000 triangles: fit for a close-up.</summary>
    Lead,

    /// <summary>At most 6,000: for crowds.</summary>
    Extra,

    /// <summary>
    /// At most 5,500: an extra whose clothes and hands are meshed more coarsely still, for one seen only from afar,
    /// across a square or from high above, where their folds would be lost. The face and the hair are an extra's.
    /// </summary>
    Crowd,
}

internal static class Details
{
    /// <summary>A crowd figure takes what an extra does, unless it is given its own.</summary>
    public static T Pick<T>(this Detail detail, T lead, T extra) => detail == Detail.Lead ? lead : extra;

    public static T Pick<T>(this Detail detail, T lead, T extra, T crowd) =>
        detail switch
        {
            Detail.Lead => lead,
            Detail.Extra => extra,
            _ => crowd,
        };
}
