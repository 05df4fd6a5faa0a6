/*
 * Draws a run into an offscreen display and writes PNG files of it. Save takes one picture on
 * request. Follow hooks onto the run's AfterFrame, saves a numbered shot for each second played
 * and adds it to a contact sheet, which is written when full. Dispose writes the last, partly
 * filled sheet, so those shots reach no sheet without it.
 */
using Smitten.Desktop;

namespace Smitten.Playtest;

/// <summary>Takes pictures of a run without a window: on request, or every second with contact sheets of them all.</summary>
internal sealed class Photographer : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private const int Columns = 7;
    private const int MostOnASheet = 70;

    private readonly OffscreenDisplay display = new(Width, Height);
    private ContactSheet sheet = NewSheet();
    private DirectoryInfo? folder;
    private int taken;

    public IRenderer Renderer => display;

    public void Follow(GameRun run, DirectoryInfo into)
    {
        (folder = into).Create();
        // Shots left by a longer earlier run would otherwise stay among the new ones.
        foreach (var stale in into.GetFiles("shot-???*.png").Concat(into.GetFiles("contact*.png")))
            stale.Delete();
        run.AfterFrame += () =>
        {
            if (run.Seconds >= taken + 1)
                TakeNext();
        };
    }

    public PixelTexture Save(string path)
    {
        var picture = display.Capture();
        AtomicFile.Write(path, picture.ToPng());
        return picture;
    }

    public void Dispose()
    {
        // TakeNext has already saved a full sheet, and with nothing taken the folder may still be
        // null.
        if (taken % MostOnASheet != 0)
            SaveSheet();
        display.Dispose();
    }

    private static ContactSheet NewSheet() => new(Width * 2 / 5, Height * 2 / 5, Columns);

    private void TakeNext()
    {
        var picture = Save(Path.Combine(folder!.FullName, $"shot-{++taken:D3}.png"));
        var cost = display.LastPicture;
        sheet.Add($"{taken} s, {cost.Triangles / 1000}k tris, {cost.DrawCalls} draws", picture);
        if (taken % MostOnASheet == 0)
            SaveSheet();
    }

    private void SaveSheet()
    {
        // Shots 1 to 70 belong to sheet 1; shot 71 gives 70 / 70 + 1 = 2.
        var number = (taken - 1) / MostOnASheet + 1;
        sheet.Save(Path.Combine(folder!.FullName, number == 1 ? "contact.png" : $"contact-{number}.png"));
        sheet = NewSheet();
    }
}
