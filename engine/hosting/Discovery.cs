using System.Reflection;

namespace Smitten.Engine;

/// <summary>Finds classes by what they derive from, so that adding one never means editing a list.</summary>
public static class Discovery
{
    /// <summary>One of each concrete <typeparamref name="T"/> in an assembly, ordered by name.</summary>
    public static IEnumerable<T> CreateAll<T>(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type =>
                type is { IsAbstract: false, IsGenericTypeDefinition: false } && type.IsAssignableTo(typeof(T))
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
