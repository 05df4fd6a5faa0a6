/*
 * Exercises helpers that stand apart from the game's screens: CSV reading, saving object graphs,
 * list conversion, screen captures and debug options. Each test builds its own input, and those
 * that touch the disk stay below DataFolder, which WorldTest provides. TakeLog is used to check
 * what a helper reported, so a call that logs is followed by a TakeLog before the next one
 * matters.
 */
using System.Globalization;
using System.Text.Json;

namespace Smitten.Tests.Framework;

public sealed class UtilityTests : WorldTest
{
    [Theory]
    [InlineData("1", 1)]
    [InlineData(" -2.5 ", -2.5f)]
    [InlineData("\"x, y\"", "x, y")]
    [InlineData("\"say \"\"yes\"\" now\"", "say \"yes\" now")]
    [InlineData("\"\"", "\"")]
    public void A_cell_is_cleaned_and_typed_the_same_in_every_locale(string cell, object expected)
    {
        // A clone, because the invariant culture itself is read-only. With comma and point
        // swapped, a parse that followed the current culture would take -2.5 for -25.
        var (own, german) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = german;
        // The row has three cells for two headers, so "beyond" has no key and is dropped. The last
        // row begins with an empty cell and yields nothing, hence the single result.
        var rows = CsvReader.ReadCSVText($"a,b\r\n{cell},last,beyond\n,skipped\n");
        // Put back before the assertion, so that a failing case does not leave the swapped
        // separators to later code.
        CultureInfo.CurrentCulture = own;

        Assert.Equal(new() { ["a"] = expected, ["b"] = "last" }, Assert.Single(rows!));
    }

    [Fact]
    public void The_raw_form_keeps_the_first_line_and_both_forms_need_two()
    {
        // Keys are column numbers here, a lone \r ends a line, and a short line simply has fewer
        // keys.
        Assert.Equal([new() { [0] = "a" }, new() { [0] = 1, [1] = 2 }], CsvReader.ReadCSVRawText("a\r1,2")!);
        Assert.Null(CsvReader.ReadCSVRawText("a,b"));
        Assert.Null(CsvReader.ReadCSVText("a,b"));
    }

    [Fact]
    public void A_saved_graph_comes_back_whole_and_only_as_its_own_type()
    {
        var him = new Lover { Name = "Al" };
        // The two refer to each other, so a plain tree writer would never finish; Assert.Same
        // below checks that the loop closes on the loaded object itself.
        him.Beloved = new Lover { Name = "Bo", Beloved = him };
        Assert.Null(SaveSystem<Lover>.Load("pair"));
        Assert.Equal(["SaveFileDidntFound"], TakeLog(LogLevel.Message));

        SaveSystem<Lover>.Save(him, "pair");
        var loaded = SaveSystem<Lover>.Load("pair")!;

        Assert.Equal("Bo", loaded.Beloved!.Name);
        Assert.Same(loaded, loaded.Beloved.Beloved);
        Assert.Equal([Path.Combine(DataFolder, "pair.mvc")], Directory.GetFiles(DataFolder));
        Assert.Throws<JsonException>(() => SaveSystem<PanelVo>.Load("pair"));
    }

    /// <summary>
    /// A step upwards with either slash, a rooted path and a drive prefix are refused on whatever
    /// platform the test runs.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData(@"a\..\..\escape")]
    [InlineData("/tmp/escape")]
    [InlineData("C:escape")]
    public void A_file_name_cannot_leave_the_data_folder(string name) =>
        Assert.Throws<ArgumentException>(() => SaveSystem<int>.Save(1, name));

    [Fact]
    public void A_list_is_converted_only_when_there_is_none()
    {
        List<object> mixed = ["a", 1];
        List<string?> existing = [];

        // An empty list still counts as a list and is returned itself. From null a new one is
        // made, in which the number becomes null and keeps its place.
        Assert.Same(existing, existing.GetOrAssignIfNullFrom(mixed));
        Assert.Equal(["a", null], default(List<string?>).GetOrAssignIfNullFrom(mixed));
    }

    [Fact]
    public void A_capture_is_saved_under_the_name_that_it_logs()
    {
        // The capture goes to ../Screenshots, so a program folder one level down keeps the picture
        // inside DataFolder.
        var program = Directory.CreateDirectory(Path.Combine(DataFolder, "program")).FullName;
        var capture = Spawn()
            .Add(new ScreenCapture(() => PixelTexture.Flat(4, 6, 0xFF0000)) { ProgramFolder = program });

        capture.StartRoutine(capture.CaptureScreen());
        Play(0.2f);

        var file = Assert.Single(TakeLog(LogLevel.Message));
        Assert.Matches(@"/\.\./Screenshots/screen_4x6_\d\d\.\d{3}_TR\.png$", file);
        Assert.Equal(6, PixelTexture.FromPng(File.ReadAllBytes(file))!.Height);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Debug_options_are_registered_only_in_a_run_with_a_console(bool debug, int containers)
    {
        // The host is handed over in World.Start, so changing Debug takes a stop and a new start
        // with the altered copy.
        var host = World.Host with { Debug = debug };
        World.Stop();
        World.Start(host);

        new DebugOptionsRegisterCommand<Lover> { Model = new() }.Execute();

        Assert.Equal(containers, DebugOptions.Containers.Count);
    }

    /// <summary>
    /// Holds public fields, which System.Text.Json passes over unless told otherwise, so the graph
    /// test also shows that fields are saved.
    /// </summary>
    private sealed class Lover
    {
        public string? Name;
        public Lover? Beloved;
    }
}
