/*
 * Counts notes by heading and text in sorted dictionaries, so Print follows the order of the enum
 * and then ordinal order, whatever order the notes came in.
 */
namespace TowerDefense.Playtest;

/// <summary>How often a run came to each screen, button and deed.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<Heading, SortedDictionary<string, int>> counts = [];

    public enum Heading
    {
        Screens,
        Levels,
        Gestures,
        Buttons,
        Deeds,
        Endings,
    }

    public void Note(Heading heading, string what)
    {
        // A heading appears with its first note, so Print leaves out those without any.
        counts.TryAdd(heading, new SortedDictionary<string, int>(StringComparer.Ordinal));
        counts[heading][what] = counts[heading].GetValueOrDefault(what) + 1;
    }

    public void Print()
    {
        foreach (var (heading, items) in counts)
        {
            Console.WriteLine($"{heading}: {string.Join(", ", items.Select(item => $"{item.Key} x{item.Value.Text()}"))}");
        }
    }
}
