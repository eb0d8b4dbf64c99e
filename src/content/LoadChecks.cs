namespace TowerDefense.Content;

/// <summary>
/// Reads all that is authored before the game opens, so that a value that cannot work stops it from loading with one
/// sentence that names the file, the row and the fix, and never reaches a battle that would fail when it opens. It runs once a
/// run: the tables are the same for every world. Each check has a name, and <see cref="Ran"/> holds those that the run made.
/// </summary>
public static class LoadChecks
{
    // A table that checks itself as it is first read is not checked again; one that a test has made is.
    public static readonly LoadCheck<IReadOnlyList<TowerDesign>> Towers = new("towers", () => Content.Towers.Authored, designs =>
        _ = designs == Content.Towers.Authored ? Content.Towers.All.Count() : Content.Towers.Checked(designs).Count);

    public static readonly LoadCheck<IReadOnlyList<CreepDesign>> Creeps = new("creeps", () => Content.Creeps.Authored, designs =>
        _ = designs == Content.Creeps.Authored ? Content.Creeps.Design(CreepKind.Crawler) : Content.Creeps.Checked(designs)[0]);

    public static readonly LoadCheck<int> Balance = new("balance", () => Campaign.Length, level => Content.Balance.Of(level));

    public static readonly LoadCheck<IReadOnlyList<Level>> Levels = new("levels", () => Campaign.Levels, levels =>
    {
        if (levels != Campaign.Levels)
        {
            Check(levels);
        }
    });

    public static readonly LoadCheck<IReadOnlyList<Level>> Others = new("endless level and try-outs", () => [.. Campaign.All.Skip(Campaign.Levels.Count)], Check);

    public static readonly LoadCheck<bool> Endless = new("endless waves", () => true, _ => EndlessLevel.Check());

    public static readonly LoadCheck<IReadOnlyList<PerkBranch>> Perks = new("perks", () => PerkTree.Branches, branches =>
        _ = branches == PerkTree.Branches ? branches : PerkTree.Checked(branches));

    public static readonly LoadCheck<Func<CreepKind, IReadOnlyList<TowerKind>>> Answers = new("answers", () => Content.Answers.NamedAgainst, Content.Answers.Check);

    public static readonly LoadCheck<IReadOnlyList<Ability>> Abilities = new("abilities", () => Content.Abilities.Authored, Content.Abilities.Check);

    public static readonly LoadCheck<bool> Weapons = new("weapons", () => true, _ => Content.Weapons.Check());

    public static readonly LoadCheck<Func<TowerKind, int, ModelPart>> TowerModels = new("tower models", () => Content.TowerModels.Drawn, Content.TowerModels.CheckAll);

    public static readonly LoadCheck<Func<CreepKind, ModelPart>> CreepModels = new("creep models", () => Content.CreepModels.Drawn, Content.CreepModels.CheckAll);

    /// <summary>Every check, in the order of the run: the roster and its answers first, as the levels lean on them, and the models last.</summary>
    public static IReadOnlyList<ILoadCheck> All { get; } = [Towers, Creeps, Answers, Balance, Levels, Others, Endless, Perks, Abilities, Weapons, TowerModels, CreepModels];

    /// <summary>The types of the rows of every table, each of whose fields declares what it may be.</summary>
    public static IReadOnlyList<Type> RowTypes { get; } =
    [
        typeof(TowerDesign), typeof(Tier), typeof(CreepDesign), Content.Balance.RowType, typeof(Difficulty), typeof(Level), typeof(Squad),
        typeof(PerkBranch), typeof(PerkNode), Content.Abilities.RowType, Content.Weapons.RowType, .. Content.CreepModels.RowTypes,
    ];

    /// <summary>The tables that are lists of pairs or triples, which declare their parts on the list.</summary>
    public static IReadOnlyList<System.Reflection.FieldInfo> TupleTables { get; } = [EndlessLevel.SwarmField];

    private static readonly Lazy<IReadOnlyList<ILoadCheck>> Passed = new(CheckAll);

    /// <summary>The names of the checks that the run has made on what is authored and that passed, once it has been made.</summary>
    public static IReadOnlyList<string> Ran => Passed.IsValueCreated ? [.. Passed.Value.Select(check => check.Name)] : [];

    /// <summary>Throws an <see cref="InvalidOperationException"/> with the words of the first slip, in every call once one is found.</summary>
    public static void Run() => _ = Passed.Value;

    /// <summary>The words of a slip thrown where a table is first read, which a type's initialiser would bury.</summary>
    internal static InvalidOperationException Unwrapped(Exception failed)
    {
        var words = failed;
        while (words is TypeInitializationException { InnerException: { } inner })
        {
            words = inner;
        }

        return words as InvalidOperationException ?? new InvalidOperationException(words.Message, failed);
    }

    // Four strands side by side, since the levels and the models each take longer than all the rest. Each table checks itself
    // where it is first read, so a strand that reads a table before its own check has run finds the same slip, and the first
    // slip in the order of All is the one told, wherever it was found. A check in none of the strands is never made.
    internal static IReadOnlyList<ILoadCheck> CheckAll()
    {
        ILoadCheck[][] strands = [[Towers, Creeps, Answers], [Balance, Levels, Others], [Endless, Perks, Abilities, Weapons], [TowerModels, CreepModels]];
        var slips = new System.Collections.Concurrent.ConcurrentDictionary<ILoadCheck, Exception>();
        var passed = new System.Collections.Concurrent.ConcurrentBag<ILoadCheck>();
        void Make(IEnumerable<ILoadCheck> checks)
        {
            foreach (var check in checks)
            {
                try
                {
                    check.Run();
                    passed.Add(check);
                }
                catch (Exception slip)
                {
                    slips[check] = slip;
                    return;
                }
            }
        }

        var beside = strands.Skip(1).Select(strand => Task.Run(() => Make(strand))).ToArray();
        Make(strands[0]);
        Task.WaitAll(beside);

        if (All.FirstOrDefault(slips.ContainsKey) is { } failed)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(slips[failed]);
        }

        return [.. All.Where(passed.Contains)];
    }

    private static void Check(IReadOnlyList<Level> levels)
    {
        foreach (var level in levels)
        {
            LevelChecks.Checked(level);
        }
    }
}

/// <summary>A check of the load, by its name, as the run makes it.</summary>
public interface ILoadCheck
{
    string Name { get; }

    /// <summary>Reads what is authored, and throws an <see cref="InvalidOperationException"/> with the words of the first slip.</summary>
    void Run();
}

/// <summary>A check of one table, which the run makes on the table as it is authored, and a test on the same table with a slip made in it.</summary>
public sealed class LoadCheck<T>(string name, Func<T> authored, Action<T> check) : ILoadCheck
{
    // A slip that a test has made in the table, which the whole run then reads in its place.
    private Func<T, T>? planted;

    public string Name => name;

    public void Run() => Against(Read());

    /// <summary>
    /// The words with which the whole run stops once the slip is made in this table, or none where it passes: a check that the
    /// run leaves out lets its slips through.
    /// </summary>
    public string? Slip(Func<T, T> made)
    {
        lock (LoadChecks.All)
        {
            planted = made;
            try
            {
                LoadChecks.CheckAll();
                return null;
            }
            catch (InvalidOperationException refused)
            {
                return refused.Message;
            }
            finally
            {
                planted = null;
            }
        }
    }

    private T Read()
    {
        try
        {
            return planted is { } made ? made(authored()) : authored();
        }
        catch (Exception failed) when (failed is TypeInitializationException or InvalidOperationException)
        {
            throw LoadChecks.Unwrapped(failed);
        }
    }

    private void Against(T table)
    {
        try
        {
            check(table);
        }
        catch (Exception failed) when (failed is TypeInitializationException)
        {
            throw LoadChecks.Unwrapped(failed);
        }
    }
}
