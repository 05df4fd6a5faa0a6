/*
 * Defines the gallery command and runs it. Create binds the folder and the optional name to Run,
 * which gathers the wanted pages from the sheets that Discovery creates and hands them in turn to
 * one Gallery. The exit code is 1 when no page matches or a cell reports an error, otherwise 0.
 */
using System.CommandLine;

namespace Smitten.Playtest;

/// <summary><c>./dev gallery DIR [--only NAME]</c></summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG pages go." };
        var only = new Option<string>("--only") { Description = "The name of one sheet, or of one page." };
        var command = new Command("gallery", "Pictures the game's art on captioned pages.") { folder, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string? only)
    {
        var sheets = Discovery.CreateAll<GallerySheet>(typeof(GallerySheet).Assembly).ToList();
        bool IsWanted(string name) => only == null || name.Equals(only, StringComparison.OrdinalIgnoreCase);
        // A sheet's name takes all its pages, a page's name just that page: "props" gives three,
        // "furniture" one.
        var pages = sheets
            .SelectMany(sheet => sheet.Pages().Where(page => IsWanted(sheet.Name) || IsWanted(page.Name)))
            .ToList();
        if (pages.Count == 0)
        {
            var names = string.Join(", ", sheets.Select(sheet => sheet.Name));
            Console.Error.WriteLine($"No sheet or page is called \"{only}\". The sheets are: {names}.");
            return 1;
        }
        using var gallery = new Gallery(folder);
        pages.ForEach(gallery.Save);
        return gallery.Errors == 0 ? 0 : 1;
    }
}
