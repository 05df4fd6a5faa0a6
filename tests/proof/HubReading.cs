using System.Reflection;
using System.Text.RegularExpressions;

namespace Smitten.Tests.Proof;

/// <summary>A source file, by its path from the repository's root.</summary>
public sealed record SourceFile(string Path, string Text)
{
    public int LineAt(int index) => Text.AsSpan(0, index).Count('\n') + 1;

    /// <summary>The file that declares a type, or null.</summary>
    public static string? Declaring(IEnumerable<SourceFile> files, string type) =>
        files.FirstOrDefault(file => Regex.IsMatch(file.Text, $@"\b(class|record|interface)\s+{type}\b"))?.Path;

    public static List<SourceFile> Of(params string[] rooms) =>
        [
            .. rooms
                .SelectMany(room => Repository.Files(room, "*.cs"))
                .Order(StringComparer.Ordinal)
                .Select(path => new SourceFile(
                    System.IO.Path.GetRelativePath(Repository.Root, path),
                    File.ReadAllText(path)
                )),
        ];
}

/// <summary>A hub as it is built: its name, the names of all it derives from, and its signals.</summary>
public sealed record Hub(string Name, IReadOnlySet<string> Kinds, IReadOnlySet<string> Signals)
{
    /// <summary>Every hub that the rules share between their pieces: the classes of the hubs' namespace.</summary>
    public static List<Hub> In(Assembly rules) =>
        [
            .. from type in rules.GetTypes()
            where type.Namespace == "Runtime.Signals" && type is { IsClass: true, IsAbstract: false }
            select new Hub(
                type.Name,
                KindsOf(type).ToHashSet(),
                type.GetMembers(BindingFlags.Public | BindingFlags.Instance)
                    .Where(member =>
                        member is FieldInfo { FieldType: var field } && field.IsAssignableTo(typeof(IBaseSignal))
                        || member is PropertyInfo { PropertyType: var property }
                            && property.IsAssignableTo(typeof(IBaseSignal))
                    )
                    .Select(member => member.Name)
                    .ToHashSet()
            ),
        ];

    private static IEnumerable<string> KindsOf(Type type)
    {
        for (var kind = type; kind != null && kind != typeof(object); kind = kind.BaseType)
            yield return Plain(kind.Name);
        foreach (var face in type.GetInterfaces())
            yield return Plain(face.Name);
    }

    private static string Plain(string name) => name.Split('`')[0];
}

public enum UseKind
{
    Dispatched,
    Heard,
    Added,
    Removed,
    Unread,
}

/// <summary>One place where the sources do something with a hub's signal.</summary>
public sealed record HubUse(SourceFile File, int Index, string Hub, string Signal, UseKind Kind, string Handler = "")
{
    public string Place => $"{File.Path}:{File.LineAt(Index)}";
}

/// <summary>
/// Reads what the sources do with the hubs' signals. A receiver is known by its declared type, by the hub that its
/// class's generic base is given, or by a binder's <c>&lt;Hub&gt;()</c>. A signal that is handed on, to a member or to
/// a parameter of the same file, is followed there. What it cannot read is a use of its own kind, so that a new
/// pattern is reported rather than passed over.
/// </summary>
public sealed partial class HubReading
{
    private readonly IReadOnlyList<SourceFile> sources;
    private readonly IReadOnlyList<Hub> hubs;
    private readonly HashSet<string> kinds;

    /// <summary>Members and their hub kinds, as declared anywhere: a derived class uses what its base declares.</summary>
    private readonly Dictionary<string, HashSet<string>> declaredEverywhere = [];

    private readonly HashSet<string> followed = [];

    /// <summary>The kind of a member declared with a bare type parameter: the hub that a derived class gives it.</summary>
    private const string TypeParameter = "<T>";

    public HubReading(IReadOnlyList<SourceFile> sources, IReadOnlyList<Hub> hubs)
    {
        this.sources = sources;
        this.hubs = hubs;
        kinds = [.. hubs.SelectMany(hub => hub.Kinds)];
        foreach (var file in sources)
        foreach (var (name, kind) in Declarations(file))
            declaredEverywhere.GetOrAdd(name).Add(kind);
        foreach (var file in sources)
            Read(file);
    }

    public List<HubUse> Uses { get; } = [];

    public string? FileOf(string type) => SourceFile.Declaring(sources, type);

    private void Read(SourceFile file)
    {
        var local = new Dictionary<string, HashSet<string>>();
        foreach (var (name, kind) in Declarations(file))
            local.GetOrAdd(name).Add(kind);
        var own = OwnHub(file);
        foreach (Match mention in Mention().Matches(file.Text))
        {
            var receiver = mention.Groups["receiver"].Value;
            var signal = mention.Groups["signal"].Value;
            var receiverKinds =
                receiver.StartsWith('<') ? [receiver[1..^3]]
                : local.TryGetValue(receiver, out var here) ? here
                : receiver == "Hub" && own != null ? [own]
                :
                [
                    .. declaredEverywhere
                        .GetValueOrDefault(receiver, [])
                        .Select(kind => kind == TypeParameter ? own ?? kind : kind),
                ];
            var meant = hubs.Where(hub => hub.Signals.Contains(signal) && hub.Kinds.Overlaps(receiverKinds)).ToList();
            if (meant.Count > 0)
                Classify(file, mention.Index, mention.Index + mention.Length, meant, signal);
        }
    }

    /// <summary>What happens at one mention, followed through the members and parameters that it is handed to.</summary>
    private void Classify(SourceFile file, int start, int end, List<Hub> meant, string signal)
    {
        var before = file.Text[..start];
        var after = file.Text[end..];
        if (
            Regex.Match(
                after,
                @"^\s*\??\.\s*(?<verb>Dispatch|AddListener|AddOnce|RemoveListener|RemoveAllListeners)\b"
            ) is
            { Success: true } verb
        )
        {
            var kind = verb.Groups["verb"].Value switch
            {
                "Dispatch" => UseKind.Dispatched,
                "AddListener" or "AddOnce" => UseKind.Added,
                _ => UseKind.Removed,
            };
            Add(kind, Arguments(after, verb.Length));
            return;
        }
        if (Regex.IsMatch(before, @"\b(Listen|On|Bind)\s*\(\s*$"))
        {
            Add(UseKind.Heard);
            return;
        }
        if (Regex.Match(before, @"\b(?<member>\w+)\s*(=>|=)\s*$") is { Success: true } member && Ends(after))
        {
            FollowEverywhere(member.Groups["member"].Value, meant, signal);
            return;
        }
        if (TupleMember(before) is { } element && Ends(after))
        {
            FollowEverywhere(element, meant, signal);
            return;
        }
        if (Parameter(before) is { } call && DeclarationOf(file, call.Method, call.Index) is { } parameter)
        {
            FollowIn(parameter.File, parameter.Name, parameter.From, meant, signal);
            return;
        }
        Add(UseKind.Unread);

        void Add(UseKind kind, string handler = "")
        {
            foreach (var hub in meant)
                Uses.Add(new HubUse(file, start, hub.Name, signal, kind, handler));
        }
    }

    private static bool Ends(string after) => Regex.IsMatch(after, @"^\s*[;,)]");

    private void FollowEverywhere(string member, List<Hub> meant, string signal)
    {
        if (!followed.Add($"{member} {signal} {string.Join(",", meant.Select(hub => hub.Name))}"))
            return;
        var pattern = member.Contains('.')
            ? $@"(?<![\w.]){member.Replace(".", @"\s*\.\s*")}\b"
            : $@"(?<![\w.])(?:this\.)?{member}\b(?!\s*(=>|=[^=>]|\{{|\())";
        foreach (var file in sources)
        foreach (Match use in Regex.Matches(file.Text, pattern))
            if (!IsDeclaration(file.Text[..use.Index]))
                Classify(file, use.Index, use.Index + use.Length, meant, signal);
    }

    private void FollowIn(SourceFile file, string parameter, int from, List<Hub> meant, string signal)
    {
        if (!followed.Add($"{file.Path} {from} {parameter} {signal}"))
            return;
        foreach (Match use in Regex.Matches(file.Text[from..], $@"(?<![\w.]){parameter}\b"))
            Classify(file, from + use.Index, from + use.Index + use.Length, meant, signal);
    }

    private static bool IsDeclaration(string before) => Regex.IsMatch(before, @"\bSignal\w*(<[^<>;]*>)?\??\s+$");

    /// <summary>The element of a tuple member that the mention fills: <c>(Signal Show, Signal Hide) Cues =&gt; (a, b)</c>.</summary>
    private static string? TupleMember(string before)
    {
        var open = Regex.Match(before, @"\((?<done>[^()]*)$");
        if (!open.Success)
            return null;
        var index = open.Groups["done"].Value.Count(c => c == ',');
        var head = Regex.Match(
            before[..open.Index],
            @"\((?<elements>[^()]*)\)\s*(?<member>\w+)\s*(=>|\{\s*get\s*\{\s*return)\s*$"
        );
        if (!head.Success)
            return null;
        var elements = head.Groups["elements"]
            .Value.Split(',')
            .Select(element => element.Trim().Split(' ')[^1])
            .ToList();
        return index < elements.Count ? $"{head.Groups["member"].Value}.{elements[index]}" : null;
    }

    /// <summary>The method whose call the mention is an argument of, and which argument it is.</summary>
    private static (string Method, int Index)? Parameter(string before)
    {
        var depth = 0;
        var commas = 0;
        for (var i = before.Length - 1; i >= 0; i--)
        {
            var c = before[i];
            if (c is ')' or ']' or '}')
                depth++;
            else if (c is '(' or '[' or '{' && depth > 0)
                depth--;
            else if (c == ',' && depth == 0)
                commas++;
            else if (c == '(')
            {
                var method = Regex.Match(before[..i], @"(?<name>\w+)\s*$").Groups["name"].Value;
                return method.Length == 0 ? null : (method, commas);
            }
            else if (c is ';' or '{' or '}')
                return null;
        }
        return null;
    }

    /// <summary>The parameter of a method, declared in this file or else in another, that takes a signal there.</summary>
    private (SourceFile File, string Name, int From)? DeclarationOf(SourceFile here, string method, int index)
    {
        foreach (var file in sources.Where(file => file != here).Prepend(here))
        foreach (
            Match declaration in Regex.Matches(file.Text, $@"\b{method}\s*\((?<parameters>[^()]*)\)\s*(=>|\{{|where)")
        )
        {
            var parameters = declaration.Groups["parameters"].Value.Split(',');
            if (index < parameters.Length && parameters[index].Contains("Signal"))
                return (
                    file,
                    parameters[index].Split('=')[0].Trim().Split(' ')[^1],
                    declaration.Index + declaration.Length
                );
        }
        return null;
    }

    /// <summary>The text between the parentheses that open at <paramref name="from"/>, or at the first one after it.</summary>
    private static string Arguments(string text, int from)
    {
        var open = text.IndexOf('(', from);
        if (open < 0)
            return "";
        var depth = 0;
        for (var i = open; i < text.Length; i++)
        {
            depth += text[i] switch
            {
                '(' => 1,
                ')' => -1,
                _ => 0,
            };
            if (depth == 0)
                return Regex.Replace(text[(open + 1)..i], @"\s+", " ").Trim();
        }
        return "";
    }

    /// <summary>Names declared with a hub's type, or with a type parameter that a hub's kind constrains.</summary>
    private IEnumerable<(string Name, string Kind)> Declarations(SourceFile file)
    {
        var constrained = Constraint()
            .Matches(file.Text)
            .Where(match => kinds.Contains(match.Groups["kind"].Value))
            .ToDictionary(match => match.Groups["parameter"].Value, match => match.Groups["kind"].Value);
        var own = OwnHub(file);
        foreach (Match declaration in Declaration().Matches(file.Text))
        {
            var type = declaration.Groups["type"].Value;
            var kind =
                kinds.Contains(type) ? type
                : constrained.TryGetValue(type, out var bound) ? bound
                : Regex.IsMatch(type, "^T[A-Z]") ? own ?? TypeParameter
                : null;
            if (kind != null)
                yield return (declaration.Groups["name"].Value, kind);
        }
        foreach (Match made in Made().Matches(file.Text))
            if (kinds.Contains(made.Groups["kind"].Value))
                yield return (made.Groups["name"].Value, made.Groups["kind"].Value);
    }

    /// <summary>The hub that a class in the file gives its generic base, as <c>: StageBaseContext&lt;X_Signals, ...</c>.</summary>
    private string? OwnHub(SourceFile file) =>
        GenericBase()
            .Matches(file.Text)
            .SelectMany(match => match.Groups["arguments"].Value.Split(','))
            .Select(argument => argument.Trim())
            .FirstOrDefault(argument => hubs.Any(hub => hub.Name == argument));

    [GeneratedRegex(@"(?<receiver>\b[A-Za-z_]\w*|<\w+>\(\))\s*\.\s*(?<signal>[A-Z]\w*)\b")]
    private static partial Regex Mention();

    [GeneratedRegex(@"\b(?<type>[A-Za-z_]\w*)\s*(?:<[^<>;{}()=]*>)?\??\s+(?<name>[A-Za-z_]\w*)\s*(?=[{;=,)]|=>)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\bvar\s+(?<name>\w+)\s*=[^;]*?<(?<kind>\w+)>\s*\(")]
    private static partial Regex Made();

    [GeneratedRegex(@"\bwhere\s+(?<parameter>\w+)\s*:\s*(?<kind>\w+)")]
    private static partial Regex Constraint();

    [GeneratedRegex(@":\s*\w+<(?<arguments>[^<>{}]*)>")]
    private static partial Regex GenericBase();
}

internal static class DictionaryExtensions
{
    public static HashSet<string> GetOrAdd(this Dictionary<string, HashSet<string>> map, string key) =>
        map.TryGetValue(key, out var found) ? found : map[key] = [];
}
