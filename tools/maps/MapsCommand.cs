/*
 * Grows an island from each chosen layout and writes its two content files. Create hands the ids
 * to Run, which calls Make for one map after another. Make reads the layout, builds the island,
 * writes the files and prints a summary line.
 */
using System.CommandLine;

namespace Vorn.Tools.Maps;

/// <summary>The <c>maps</c> command: turns layouts into level files.</summary>
static class MapsCommand
{
    public static Command Create()
    {
        var ids = new Argument<string[]>("ids") { Description = "The maps to make, such as level-07. All of them by default." };
        var command = new Command("maps", "Makes the level files from the layouts in tools/maps/layouts.") { ids };
        command.SetAction(result => Run(result.GetValue(ids) is [_, ..] chosen ? chosen : AllIds()));
        return command;
    }

    static string LayoutFolder => Repository.PathOf("tools/maps/layouts");

    /// <summary>
    /// Sorted, because GetFiles promises no order.
    /// </summary>
    static IEnumerable<string> AllIds() =>
        Directory.GetFiles(LayoutFolder, "*.txt").Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    static int Run(IEnumerable<string> ids)
    {
        var exitCode = 0;
        foreach (var id in ids)
        {
            try
            {
                Make(id);
            }
            catch (Exception error) when (error is LayoutException or IOException)
            {
                // Reached for a rejected layout or a missing file, so an unknown id costs only its
                // own map and the exit code. Other exceptions end the run.
                Console.Error.WriteLine($"{id}: {error.Message}");
                exitCode = 1;
            }
        }

        return exitCode;
    }

    static void Make(string id)
    {
        // The island is complete before the first write, so a rejected layout leaves the existing
        // files as they were.
        var island = new Island(LayoutReader.Read(File.ReadAllText(Path.Combine(LayoutFolder, $"{id}.txt"))));
        Write($"content/levels/{id}.json", LevelJson.Template(island));
        Write($"content/configs/levels/{id}.json", LevelJson.Asset(id));

        var stages = island.Stages.Zip(island.StageFramings, (stage, framing) =>
            $"{stage.Sites.Count} buildings, {stage.Sites.Count(site => site.IsStart)} sides, {(int)framing.Zoom} px");
        Console.WriteLine($"{id}: {string.Join(" | ", stages)}");
    }

    static void Write(string relativePath, string text)
    {
        var file = new FileInfo(Repository.PathOf(relativePath));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }
}
