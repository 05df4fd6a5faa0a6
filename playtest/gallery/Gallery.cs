/*
 * Renders every cell of a page in a world of its own, on one offscreen display and one temporary
 * data folder that the cells share. Save starts the world, has Picture build, mesh and step the
 * cell's tree and add the captures to a contact sheet, then stops the world before the next cell.
 * Report counts errors across pages, and GalleryCommand turns that count into its exit code.
 */
using System.Diagnostics;
using Smitten.Content;
using Smitten.Desktop;

namespace Smitten.Playtest;

/// <summary>Pictures gallery pages into a folder, and prints what each cell costs.</summary>
internal sealed class Gallery(DirectoryInfo folder) : IDisposable
{
    private readonly OffscreenDisplay display = new(1, 1);
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("smitten-gallery-");

    /// <summary>How many errors the cells have thrown or logged.</summary>
    public int Errors { get; private set; }

    public void Save(GalleryPage page)
    {
        var sheet = new ContactSheet(page.CellWidth, page.CellHeight, page.Columns);
        display.Resize(page.CellWidth, page.CellHeight);
        foreach (var cell in page.Cells)
        {
            World.Start(
                new Host
                {
                    WriteLog = (level, text) => Report(cell, level, text),
                    DataFolder = dataFolder.FullName,
                    Assets = ContentLibrary.Create(),
                    Renderer = display,
                }
            );
            Log.Guard(() => Picture(cell, sheet));
            World.Stop();
            display.SceneUnloaded();
        }
        folder.Create();
        var path = Path.Combine(folder.FullName, $"{page.Name}.png");
        sheet.Save(path);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        display.Dispose();
        dataFolder.Delete(recursive: true);
    }

    private void Picture(GalleryCell cell, ContactSheet sheet)
    {
        var tree = cell.Build();
        var watch = Stopwatch.StartNew();
        // Waits for the meshing before the tree joins the world, so the time printed covers
        // neither building nor play.
        display.Prepare(tree).GetAwaiter().GetResult();
        var meshing = watch.ElapsedMilliseconds;
        World.Add(tree);
        var frames = 0;
        foreach (var time in cell.Times)
        {
            // The count of frames carries over between times, so each time plays only the
            // difference and the times must rise. At 60 frames a second, 0.15 and 0.7 would stop
            // after frames 9 and 42. Time 0 still steps once.
            for (; frames < Math.Max(1, MathF.Round(time * Clock.FramesPerSecond)); frames++)
                World.Step();
            sheet.Add(cell.Times.Count > 1 ? $"{cell.Caption} {time:0.##} s" : cell.Caption, display.Capture());
        }
        var cost = display.LastPicture;
        Console.WriteLine(
            $"  {cell.Caption}: {cost.Triangles} triangles, {cost.DrawCalls} draw calls, meshed in {meshing} ms"
        );
    }

    private void Report(GalleryCell cell, LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors++;
        if (level != LogLevel.Message)
            Console.Error.WriteLine($"  {cell.Caption}: {level}: {text}");
    }
}
