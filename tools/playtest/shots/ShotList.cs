/*
 * Runs the picture command: it takes out the optional level, reads the folder and an optional name
 * filter, and has one Studio play and save each matching shot in turn. Run returns 1 for a bad
 * level or a filter that matches nothing.
 */
namespace TowerDefense.Playtest;

internal static class ShotList
{
    private static IEnumerable<Shot> All =>
        [.. ScreenShots.All, .. RegionShots.All, .. InterfaceShots.All, .. PowerShots.All, .. ModelSheets.All, .. MapSheets.All];

    public static int Run(string[] arguments)
    {
        var at = Array.IndexOf(arguments, "--level");
        if (at >= 0)
        {
            if (Options.Number(arguments.ElementAtOrDefault(at + 1) ?? "") is not { } level || level < 1 || level > Campaign.Length)
            {
                Console.Error.WriteLine($"--level takes the number of a level, from 1 to {Campaign.Length.Text()}.");
                return 1;
            }

            // Set before All is evaluated below, so that shots are listed with the level already
            // chosen.
            InterfaceShots.BriefingLevel = level;
            // Drops the option and its value wherever they stand, leaving only folder and filter
            // to be counted.
            arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        }

        if (arguments.Length is not (1 or 2))
        {
            return Program.Usage();
        }

        // Without a filter the empty string is contained in every name, so all shots are taken.
        var filter = arguments.ElementAtOrDefault(1) ?? "";
        var shots = All.Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No picture has '{filter}' in its name.");
            return 1;
        }

        using var studio = new Studio();
        foreach (var shot in shots)
        {
            var path = Path.Combine(arguments[0], shot.Name + ".png");
            studio.Take(shot, path);
            Console.WriteLine($"{path}  {studio.Gpu.DrawCalls.Text()} draw calls, {studio.Gpu.Triangles.Text()} triangles");
        }

        return 0;
    }
}
