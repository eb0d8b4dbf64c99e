namespace TowerDefense.Content;

/// <summary>
/// Reads all that is authored before the game opens, so that a value that cannot work stops it from loading with one
/// sentence that names the file, the row and the fix, and never reaches a battle that would fail when it opens. It runs once a
/// run: the tables are the same for every world.
/// </summary>
public static class LoadChecks
{
    private static readonly Lazy<bool> Passed = new(CheckAll);

    /// <summary>Throws an <see cref="InvalidOperationException"/> with the words of the first slip, in every call once one is found.</summary>
    public static void Run()
    {
        try
        {
            _ = Passed.Value;
        }
        catch (TypeInitializationException failed)
        {
            // A table read as its type is first touched fails there with its words inside.
            var words = failed.InnerException;
            while (words is TypeInitializationException { InnerException: { } inner })
            {
                words = inner;
            }

            throw new InvalidOperationException(words?.Message ?? failed.Message, failed);
        }
    }

    private static bool CheckAll()
    {
        _ = Towers.All.Count();
        _ = Creeps.Design(CreepKind.Crawler);
        foreach (var level in Campaign.All.Skip(Campaign.Levels.Count))
        {
            LevelChecks.Checked(level);
        }

        _ = PerkTree.Branches;

        // The card that presents a creep before its first wave names its answer, and a level without one would not open.
        foreach (var kind in Enum.GetValues<CreepKind>())
        {
            Sightings.AnswerTo(kind, []);
        }

        TowerModels.CheckAll();
        CreepModels.CheckAll();
        return true;
    }
}
