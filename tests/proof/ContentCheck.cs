/*
 * Collects problems from the project files, the sources, the catalogues, the art and the stages
 * into one set, and a single test fails with the whole list. Some passes read source text with
 * patterns, some build the scenes and templates, and some let the bots play their routes. Building
 * records the names that a player could find, and playing compares the names that the bots sought
 * with them. The wiring pass reads signals from the sources and forgives those listed in
 * HeardByNobody.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Proof;

/// <summary>Checks what is authored as a compiler checks code: every problem is listed at once.</summary>
public sealed class ContentCheck
{
    /// <summary>The rooms that each room may reference; it sees those above them too.</summary>
    private static readonly Dictionary<string, string[]> References = new()
    {
        ["engine"] = [],
        ["framework"] = ["engine"],
        ["game"] = ["engine", "framework"],
        ["content"] = ["game"],
        ["desktop"] = ["content"],
        ["playtest"] = ["desktop"],
        ["tests"] = ["playtest"],
    };

    private readonly AssetLibrary library = ContentLibrary.Create();
    private readonly string rules = SourceOf("game", "*.cs");
    /// <summary>
    /// The sources and the data files as one text, since a term may be spelled out in either.
    /// </summary>
    private readonly string authored = SourceOf("content", "*.cs") + SourceOf("content/data", "*.json");
    /// <summary>
    /// Kept file by file, unlike the joined texts above, so that a problem can name its file.
    /// </summary>
    private readonly List<SourceFile> code = SourceFile.Of("game", "content", "playtest");
    private readonly List<Hub> hubs = Hub.In(typeof(Level_Signals).Assembly);

    /// <summary>What a player could look for in each scene as built, and in any screen over it.</summary>
    private readonly Dictionary<string, HashSet<string>> namesAsBuilt = [];
    /// <summary>
    /// One set for all templates, because a screen can lie over any scene.
    /// </summary>
    private readonly HashSet<string> namesOnScreens = [];

    private IReadOnlyDictionary<string, string> Texts => ((TermTable)library.Make(TermTable.AssetPath)!).Texts;

    /// <summary>
    /// Signals that the hubs offer and that nothing in the game hears. Each says why; one that comes to be heard must
    /// leave this list.
    /// </summary>
    private static readonly Dictionary<string, string> HeardByNobody = new()
    {
        ["Game_Signals.CloseAchievementMapPanel"] = "a panel reports its closing, whoever may care",
        ["Game_Signals.CloseGirlMetaPanel"] = "a panel reports its closing, whoever may care",
        ["Game_Signals.CloseRateUsPanel"] = "a panel reports its closing, whoever may care",
        ["Game_Signals.CloseSettingsPanel"] = "a panel reports its closing, whoever may care",
        ["ExBoyfriend_Signals.FocusedCamera"] = "the shot on the question is reported, and nothing waits for it",
        ["ServeDinner_Signals.PlacedItem"] = "each dish on the table is reported; her remarks hear the dish itself",
        ["ServeDinner_Signals.ReadyToPlayedItem"] =
            "the tray's arrival is reported; the stage has no overlay to hear it",
        ["TruthDare_Signals.StartToSpinBottle"] = "the scene leans in on the view's own signal, not on the hub's",
        ["TruthDare2_Signals.StartToSpinBottle"] = "the scene leans in on the view's own signal, not on the hub's",
    };

    [Fact]
    public void NothingAuthoredIsMissingUnusedOrBroken()
    {
        // The spreads run in this order, and it matters: ProblemsAsBuilt fills the names that
        // ProblemsInPlay compares with. With the bots first, names found only in built scenes
        // would be reported as missing. The set also sorts the problems and merges equal ones.
        SortedSet<string> problems =
        [
            .. RoomProblems(),
            .. MissingScenes(),
            .. MissingAssets(),
            .. UnusedTerms(),
            .. PictureProblems(),
            .. ProblemsAsBuilt(),
            .. StageBot.All.SelectMany(ProblemsInPlay),
            .. WiringProblems(),
        ];
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    private static string SourceOf(string room, string pattern) =>
        string.Concat(Repository.Files(room, pattern).Select(File.ReadAllText));

    /// <summary>
    /// Gives the first group of each match, so a pattern must put what it seeks in its first
    /// parentheses.
    /// </summary>
    private static IEnumerable<string> Captures(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    /// <summary>
    /// The room is the second part of the reference's path: "../engine/engine.csproj" gives
    /// "engine". Only direct references are judged, and a room must have exactly one project file,
    /// or Single throws.
    /// </summary>
    private static IEnumerable<string> RoomProblems() =>
        from room in References
        from reference in XDocument
            .Load(Repository.Files(room.Key, "*.csproj").Single())
            .Descendants("ProjectReference")
        let target = reference.Attribute("Include")!.Value.Split('/')[1]
        where !room.Value.Contains(target)
        select $"The room {room.Key} must not reference {target}.";

    /// <summary>A term with no text shows as itself: lower-case words joined by dots or underscores.</summary>
    private static IEnumerable<string> LabelProblems(string place, IEnumerable<Label> labels)
    {
        foreach (var label in labels)
        {
            // At least one dot or underscore is needed, so "shop.title" is reported while "shop"
            // and "Shop.title" pass as text. The fit is judged only for real text, as a bare
            // term's width says nothing.
            if (Regex.IsMatch(label.Text, "^[a-z][a-zA-Z0-9-]*([._][a-zA-Z0-9-]+)+$"))
                yield return $"{place}: the term \"{label.Text}\" has no text.";
            else if (!label.Fits)
                yield return $"{place}: \"{label.Text}\" does not fit its box.";
        }
    }

    /// <summary>
    /// Every route shows its own lines, and a win proves that the dialogue can be won. A route that cannot be entered
    /// or played is one problem among the others.
    /// </summary>
    private IEnumerable<string> ProblemsInPlay(StageBot bot)
    {
        // A set, because a label that stays on screen is met again at each look.
        HashSet<string> problems = bot.CanPlay(Ending.Win) ? [] : [$"{bot.Scene}: its bot has no way to win."];
        // The exception is caught for one route at a time, so a route that breaks does not keep
        // the next from being played.
        foreach (var route in bot.Routes)
            if (Record.Exception(() => Play(route)) is { } failure)
                problems.Add($"{bot.Scene}, {route.Name}: {failure.Message}");
        return problems;

        void Play(Route route)
        {
            // The seed depends on the route, so that the stage's chance falls as that route needs
            // it.
            using var run = new GameRun(bot.Entrance.Prepare(new RunOptions { Seed = bot.SeedFor(route) }));
            run.AfterFrame += () =>
            {
                // Looks on one frame in twenty, which spares most of the cost of going over all
                // labels.
                if (Clock.Frame % 20 == 0)
                    problems.UnionWith(
                        LabelProblems(SceneLoader.Current, World.All<Label>().Where(label => label.IsRunning))
                    );
            };
            var player = new Player(run);
            try
            {
                bot.Entrance.Walk(player);
                bot.Play(player, route, thenWatch: 4);
            }
            finally
            {
                // Done even when the route failed, since a name that does not exist may be why it
                // did. The run is still open here; it is disposed only after this block.
                var sought = World.Service<SoughtNames>();
                // A name counts as present if a visited scene had it when built, if a template has
                // it, or if it is a text of the term table, because things can be tapped by their
                // text. A scene that could not be built adds nothing.
                var present = sought
                    .Scenes.SelectMany(scene => namesAsBuilt.GetValueOrDefault(scene, []))
                    .Concat(namesOnScreens)
                    .Concat(Texts.Values)
                    .ToHashSet();
                problems.UnionWith(WiringCheck.TapProblems(FileOf(bot.GetType().Name), sought.All, present));
            }
        }
    }

    private IEnumerable<string> MissingScenes()
    {
        var named = Catalogue
            .Levels.SelectMany(level => level.StageScenes)
            .Select(stage => stage.SceneName)
            .Concat(Catalogue.Bonus.VipLevelList.Select(bonus => bonus.levelSceneName));
        // Two different lacks: a scene that the library does not have, and a scene that is named
        // in a catalogue but has no bot to play it.
        return
        [
            .. SceneProblems(library),
            .. from scene in named.Distinct()
            where StageBot.All.All(bot => bot.Scene != scene)
            select $"No bot plays {scene}.",
        ];
    }

    /// <summary>The scenes that a catalogue of the library names and the library does not have, with the file.</summary>
    internal static IEnumerable<string> SceneProblems(AssetLibrary library)
    {
        // Both catalogues come from the library passed in, so a test can hand over one with a
        // fault in it.
        var levels = (CD_LevelList)library.Make(CD_LevelList.Path)!;
        var bonus = (CD_VipLevelList)library.Make(CD_VipLevelList.Path)!;
        var stages = levels.LevelList.SelectMany(level => level.StageScenes).Select(stage => stage.SceneName);
        (string File, IEnumerable<string> Scenes)[] catalogues =
        [
            (Catalogues.LevelsFile, stages),
            (Catalogues.BonusFile, bonus.VipLevelList.Select(level => level.levelSceneName)),
        ];
        // Repeats are dropped within a catalogue but not between the two, so a scene missing from
        // both is reported once for each file.
        return from catalogue in catalogues
            from scene in catalogue.Scenes.Distinct()
            where !library.SceneNames.Contains(scene)
            select $"{catalogue.File} names the scene {scene}, which does not exist.";
    }

    private IEnumerable<string> MissingAssets()
    {
        // A stage may leave either key null; OfType drops those below.
        var overlays = Catalogue
            .Levels.SelectMany(level => level.StageScenes)
            .SelectMany(stage => new[] { stage.TutorialScreenKey, stage.GameplayScreenKey });
        // The sources give the field's name and reflection its value, which is the key. A name
        // that is no public field gives null and is dropped as well.
        var opened = Captures(rules, @"GameScreens\.(\w+)")
            .Select(name => typeof(GameScreens).GetField(name)?.GetValue(null));
        var panels = overlays.Concat(opened).OfType<string>().Select(key => $"Screens/{key}");
        // The quoted path must end in a letter, digit or underscore, so a stem that ends in a
        // slash is not taken for an asset. Except also removes repeats.
        return panels
            .Concat(Captures(rules, "\"((?:Data|Prefabs)/[\\w/]*\\w)\""))
            .Except(library.Paths)
            .Select(path => $"The rules ask for \"{path}\", which does not exist.");
    }

    /// <summary>A term is used when the sources spell it out, or spell its stem or its ending beside a number or a hole.</summary>
    private IEnumerable<string> UnusedTerms()
    {
        var sources = rules + authored;
        // What stands before the hole of an interpolated string: $"gift.name{n}" gives the stem
        // "gift.name". Four characters at least, or a short stem would excuse too many terms.
        var stems = Captures(sources, @"\$""([\w.-]{4,})\{").ToList();
        // What stands after a hole up to the closing quote, such as ".title". It must begin with a
        // dot or underscore, with three characters or more behind it.
        var endings = Captures(sources, @"\}([._][\w.-]{3,})""").ToList();
        // A term with a number is also used when its stem is quoted: "gift_12" passes if the
        // sources hold "gift".
        return from term in Texts.Keys
            where !sources.Contains($"\"{term}\"") && !sources.Contains($"\"{Regex.Replace(term, @"[._]?\d+$", "")}\"")
            where !stems.Any(term.StartsWith) && !endings.Any(term.EndsWith)
            select $"The term \"{term}\" is not used.";
    }

    /// <summary>
    /// A picture's name is its path without folder and ending, so "art/duel/lost.svg" becomes
    /// "duel/lost". A raster of 24 by 24 is enough to tell blank from drawn: one byte other than 0
    /// will do, and opaque black has that in its alpha.
    /// </summary>
    private static IEnumerable<string> PictureProblems() =>
        from path in ContentFiles.In("art")
        let picture = Art.Picture(path["art/".Length..^".svg".Length])
        let failure = Record.Exception(() =>
            Assert.True(picture.Rasterise(24, 24).Rgba.ContainsAnyExcept((byte)0), "It is blank.")
        )
        where failure != null
        select $"{path}: {failure.Message}";

    /// <summary>
    /// Building a scene or a template finds its missing pictures, its labels that no route shows, and its views that
    /// nothing mediates. A debug run builds the most.
    /// </summary>
    private List<string> ProblemsAsBuilt()
    {
        using var run = new GameRun(new RunOptions { Debug = true });
        List<string> problems = [];
        // Scenes and library assets are brought to one shape, a name and a function that builds.
        // The building is put off so that its failure falls inside Record.Exception and is listed
        // under that name.
        var builders = library
            .SceneNames.Select(name => (name, build: (Func<SceneObject?>)library.Scene(name)!))
            .Concat(
                library.Paths.Select(path =>
                    (name: path, build: (Func<SceneObject?>)(() => (library.Make(path) as Template)?.Build()))
                )
            );
        foreach (var (name, build) in builders)
            if (Record.Exception(() => Inspect(name, build())) is { } failure)
                problems.Add($"{name}: {failure.Message}");
        return problems;

        void Inspect(string name, SceneObject? built)
        {
            // An asset that is no template, such as a catalogue, has nothing to inspect.
            if (built == null)
                return;
            problems.AddRange(LabelProblems(name, built.AllInTree<Label>()));
            // The name decides where the finds go: a template's names join the common set, while a
            // scene's are kept under the scene and its views are checked too.
            if (!library.SceneNames.Contains(name))
            {
                namesOnScreens.UnionWith(WiringCheck.NamesIn(built));
                return;
            }
            namesAsBuilt[name] = [.. WiringCheck.NamesIn(built)];
            problems.AddRange(WiringCheck.ViewProblems(FileOf($"{name}Scene"), built));
        }
    }

    /// <summary>
    /// Falls back on the type's own name, so that a problem still says where to look when no source
    /// declares it.
    /// </summary>
    private string FileOf(string type) => SourceFile.Declaring(code, type) ?? type;

    /// <summary>The signals, the listeners and the mirror, read from the sources where only they say it.</summary>
    private IEnumerable<string> WiringProblems()
    {
        // The playtest sources are left out, so a signal that only a bot hears does not pass as
        // heard by the game.
        var reading = new HubReading([.. code.Where(file => !file.Path.StartsWith("playtest"))], hubs);
        // Takes the concrete classes that derive directly from StageRoot<>. The name without
        // "Root" leads to the stage's scene and bot by their endings, and a place is null where no
        // file declares the type.
        var stages =
            from root in typeof(StageRoot<>).Assembly.GetTypes()
            where
                !root.IsAbstract
                && root.BaseType is { IsGenericType: true } parent
                && parent.GetGenericTypeDefinition() == typeof(StageRoot<>)
            let stage = root.Name[..^"Root".Length]
            select new StagePlaces(
                stage,
                SourceFile.Declaring(code, root.Name),
                SourceFile.Declaring(code, $"{stage}Scene"),
                SourceFile.Declaring(code, $"{stage}Bot")
            );
        var signals = WiringCheck.SignalProblems(reading, hubs).ToList();
        // An entry must remove at least one problem, or it is out of date and becomes a problem
        // itself. The match rests on the wording of WiringCheck's message: if that changes, all
        // entries look out of date. The space in front keeps a hub's name from matching the end of
        // a longer one.
        foreach (var (signal, _) in HeardByNobody)
            if (signals.RemoveAll(problem => problem.Contains($" {signal} is dispatched (")) == 0)
                signals.Add($"{signal} is heard, or gone, and must leave the list of signals that nobody hears.");
        return [.. signals, .. WiringCheck.ListenerProblems(reading), .. WiringCheck.MirrorProblems(stages)];
    }
}
