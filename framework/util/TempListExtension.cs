namespace MVC.Base.Runtime.Utility;

public static class TempListExtension
{
    /// <summary>The list itself, or for null a new one of the other's elements, with null for each that is no T.</summary>
    public static List<T?> GetOrAssignIfNullFrom<T, TFrom>(this List<T?>? toList, List<TFrom> fromList)
        where T : class => toList ?? fromList.ConvertAll(element => element as T);
}
