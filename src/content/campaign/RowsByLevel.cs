using System.Diagnostics;

namespace TowerDefense.Content;

/// <summary>
/// A table with a row for each level, in the levels' order, where each row begins with its level's number so that a row
/// out of place shows. A row missing, doubled, out of place or past the last level stops the table from being read at all.
/// </summary>
public static class RowsByLevel
{
    /// <param name="table">The file that holds the rows, for the message that tells what to mend.</param>
    public static IReadOnlyList<TRow> Read<TRow>(string table, IReadOnlyList<TRow> rows, Func<TRow, int> levelOf, int levels) =>
        Slip.In([.. rows.Select(levelOf)], levels) switch
        {
            null => rows,
            Slip.Stray(var number) => throw new InvalidOperationException(
                $"{table} has a row for level {number.Text()}, but the levels run from 1 to {levels.Text()}: give it the number of its level, or remove it."),
            Slip.Twice(var number, _) => throw new InvalidOperationException($"{table} has two rows for level {number.Text()}: keep one of them."),
            Slip.Missing(var missing) => throw new InvalidOperationException(
                $"{table} has no row for level {Listed(missing)}: add one that begins with {missing[0].Text()}, "
                + (missing[0] > 1 ? $"after the row for level {(missing[0] - 1).Text()}." : "first of all.")),
            Slip.Misplaced(var number, var place) => throw new InvalidOperationException(
                $"{table} has the row for level {number.Text()} where the row for level {place.Text()} belongs: put the rows in the order of their levels."),
            _ => throw new UnreachableException(),
        };

    internal static string Listed(IEnumerable<int> numbers) => string.Join(", ", numbers.Select(number => number.Text()));

    /// <summary>What is wrong with a list of level numbers that should run from 1, each once. The first that shows is told.</summary>
    internal abstract record Slip
    {
        public static Slip? In(IReadOnlyList<int> numbers, int levels)
        {
            if (numbers.Where(number => number < 1 || number > levels).Select(number => new Stray(number)).FirstOrDefault() is { } stray)
            {
                return stray;
            }

            List<int> missing = [.. Enumerable.Range(1, levels).Except(numbers)];
            if (numbers.GroupBy(number => number).FirstOrDefault(same => same.Count() > 1) is { } twice)
            {
                return new Twice(twice.Key, missing);
            }

            if (missing.Count > 0)
            {
                return new Missing(missing);
            }

            var at = numbers.Select((number, place) => number - place - 1).ToList().FindIndex(shift => shift != 0);
            return at < 0 ? null : new Misplaced(numbers[at], at + 1);
        }

        public sealed record Stray(int Number) : Slip;

        /// <param name="Free">The numbers that no row has, which one of the two may have been meant for.</param>
        public sealed record Twice(int Number, List<int> Free) : Slip;

        public sealed record Missing(List<int> Numbers) : Slip;

        /// <param name="Place">Counted from 1, as the levels are.</param>
        public sealed record Misplaced(int Number, int Place) : Slip;
    }
}
