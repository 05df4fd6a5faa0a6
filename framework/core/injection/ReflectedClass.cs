using System.Reflection;

namespace halyard.extensions.reflector;

/// <summary>What the injector needs to know of a class. Its invokers pass exceptions on unwrapped.</summary>
public sealed class ReflectedClass(Type type)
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

    /// <summary>A redeclared property replaces the inherited one.</summary>
    public ReflectedAttribute[] Setters { get; } =
    [
        .. Lineage(type)
            .SelectMany(level => level.GetProperties(OwnMembers))
            .Where(property => property.CanWrite && property.IsDefined(typeof(Inject), inherit: false))
            .GroupBy(property => property.Name, (_, namesakes) => new ReflectedAttribute(namesakes.Last())),
    ];

    /// <summary>In running order. A method and its overrides count as one.</summary>
    public MethodInvoker[] PostConstructors { get; } =
    [
        .. Lineage(type)
            .SelectMany(level => level.GetMethods(OwnMembers))
            .Where(method => method.IsDefined(typeof(PostConstruct), inherit: false))
            .GroupBy(method => method.GetBaseDefinition(), (_, overrides) => overrides.Last())
            .OrderBy(method => method.GetCustomAttribute<PostConstruct>()!.priority)
            .Select(MethodInvoker.Create),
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
