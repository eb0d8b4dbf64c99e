namespace TowerDefense.Playtest;

/// <summary>In how many levels each tower was on offer and was built, so that a tower that the player leaves alone shows.</summary>
internal sealed class TowerUse
{
    private readonly SortedDictionary<TowerKind, (int Offered, int Built)> levels = [];

    public void Note(Outcome outcome)
    {
        foreach (var kind in outcome.Offered.Union(outcome.Built.Keys))
        {
            var (offered, built) = levels.GetValueOrDefault(kind);
            levels[kind] = (offered + (outcome.Offered.Contains(kind) ? 1 : 0), built + (outcome.Built.ContainsKey(kind) ? 1 : 0));
        }
    }

    public void Print()
    {
        Console.WriteLine($"{"tower",-13}{"offered",8}{"built",7}");
        foreach (var (kind, (offered, built)) in levels)
        {
            Console.WriteLine($"{kind,-13}{offered.Text(),8}{built.Text(),7}{(built == 0 ? "  never built" : "")}");
        }
    }
}
