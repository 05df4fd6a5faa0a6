using System.Reflection;

namespace halyard.extensions.reflector;

/// <summary>What the injector needs to know of a class.</summary>
public interface IReflectedClass
{
    (Type Type, object? Name)[] ConstructorParameters { get; }

    /// <summary>The <see cref="Name"/> of each constructor parameter, or null, in order.</summary>
    object?[] ConstructorParameterNames { get; }

    ReflectedAttribute[] Setters { get; }

    /// <summary>The <see cref="Inject"/> name of each setter, or null, in the order of the setters.</summary>
    object?[] SetterNames { get; }

    MethodInvoker[] PostConstructors { get; }

    /// <summary>Each method marked <see cref="PostConstruct"/> or <see cref="ListensTo"/>, with its mark.</summary>
    IReadOnlyList<(MethodInfo Method, Attribute Mark)> attrMethods { get; }

    bool hasSetterFor(Type type);
}

/// <summary>
/// What the injector needs to know of a class. Its invokers pass exceptions on unwrapped. Descriptions live in one
/// cache for the whole program, so none is told whether it was made fresh or came from the cache.
/// </summary>
public sealed class ReflectedClass(Type type) : IReflectedClass
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly ConstructorInfo? preferred = type.GetConstructors()
        .MinBy(candidate => candidate.IsDefined(typeof(Construct)) ? -1 : candidate.GetParameters().Length);

    /// <summary>Only a class that is to be constructed needs one.</summary>
    public ConstructorInvoker Constructor =>
        field ??= ConstructorInvoker.Create(
            preferred
                ?? throw new ReflectionException(
                    ReflectionExceptionType.CANNOT_REFLECT_INTERFACE,
                    $"The reflector requires concrete classes.\nType {type} has no constructor. Is it an interface?"
                )
        );

    public (Type Type, object? Name)[] ConstructorParameters =>
        field ??= [
            .. from parameter in preferred?.GetParameters() ?? []
            select (parameter.ParameterType, parameter.GetCustomAttribute<Name>()?.name),
        ];

    public object?[] ConstructorParameterNames => [.. ConstructorParameters.Select(parameter => parameter.Name)];

    /// <summary>A redeclared property replaces the inherited one.</summary>
    public ReflectedAttribute[] Setters { get; } =
    [
        .. Lineage(type)
            .SelectMany(level => level.GetProperties(OwnMembers))
            .Where(property => property.CanWrite && property.IsDefined(typeof(Inject), inherit: false))
            .GroupBy(property => property.Name, (_, namesakes) => new ReflectedAttribute(namesakes.Last())),
    ];

    public object?[] SetterNames => [.. Setters.Select(setter => setter.name)];

    public bool hasSetterFor(Type type) => Setters.Any(setter => setter.type == type);

    /// <summary>In running order, by ascending priority. A method and its overrides count as one.</summary>
    public MethodInvoker[] PostConstructors => field ??= [.. PostConstructMethods.Select(MethodInvoker.Create)];

    public IReadOnlyList<(MethodInfo Method, Attribute Mark)> attrMethods =>
        field ??= [
            .. PostConstructMethods.Select(method => (method, (Attribute)method.GetCustomAttribute<PostConstruct>()!)),
            .. from level in Lineage(type)
            from method in level.GetMethods(OwnMembers)
            from mark in method.GetCustomAttributes<ListensTo>(inherit: false)
            select (method, (Attribute)mark),
        ];

    private MethodInfo[] PostConstructMethods { get; } =
    [
        .. Lineage(type)
            .SelectMany(level => level.GetMethods(OwnMembers))
            .Where(method => method.IsDefined(typeof(PostConstruct), inherit: false))
            .GroupBy(method => method.GetBaseDefinition(), (_, overrides) => overrides.Last())
            .OrderBy(method => method.GetCustomAttribute<PostConstruct>()!.priority),
    ];

    /// <summary>Base classes first: a class alone does not show the private members that it inherits.</summary>
    private static IEnumerable<Type> Lineage(Type? type) => type == null ? [] : Lineage(type.BaseType).Append(type);
}

/// <summary>A property that is marked for injection.</summary>
public sealed class ReflectedAttribute(PropertyInfo property)
{
    private readonly MethodInvoker setter = MethodInvoker.Create(property.SetMethod!);

    public PropertyInfo propertyInfo => property;
    public Type type => property.PropertyType;
    public object? name { get; } = property.GetCustomAttribute<Inject>()!.name;

    public void Set(object target, object? value) => setter.Invoke(target, value);
}
