namespace MVC.Base.Runtime.Backend;

public static class BackendServiceFunctions
{
    public const string Login = "amazon-auth_login";
}

public static class ResProcessorGroups
{
    public const string Auth = "amazon-auth";
}

/// <summary>The two sides of a command's first underscore. Without one, all of it is the function.</summary>
internal static class CommandName
{
    public static string GroupOf(string command) => command[..Math.Max(0, command.IndexOf('_'))];

    public static string FunctionOf(string command) => command[(command.IndexOf('_') + 1)..];
}
