namespace Smitten.Content;

/// <summary>How finely a figure is meshed.</summary>
public enum Detail
{
    /// <summary>At most 30,000 triangles: fit for a close-up.</summary>
    Lead,

    /// <summary>At most 6,000: for crowds.</summary>
    Extra,
}

internal static class Details
{
    public static T Pick<T>(this Detail detail, T lead, T extra) => detail == Detail.Lead ? lead : extra;
}
