namespace TowerDefense.Playtest;

/// <summary>Plays the campaign from a fresh save, and prints a line a level.</summary>
internal static class CampaignRun
{
    private const int MostTries = 3;

    /// <summary>The endless level is tried as soon as it opens, halfway, and at the end.</summary>
    private static readonly int[] EndlessAfter = [14, 50, Campaign.Length];

    public static int Run(string[] arguments)
    {
        if (Options.Read(arguments, ("--seed", "1"), ("--player", Player.General.Name)) is not [var number, var name] || Options.Number(number) is not { } seed)
        {
            return Program.Usage();
        }

        if (Player.All.FirstOrDefault(known => known.Name == name) is not { } player)
        {
            Console.Error.WriteLine("The players are: " + string.Join(", ", Player.All.Select(known => known.Name)));
            return Program.Usage();
        }

        var won = Play(player, seed);
        Console.WriteLine($"won {won.Text()} of {Campaign.Length.Text()}");
        return won == Campaign.Length ? 0 : 1;
    }

    private static int Play(Player player, int seed)
    {
        using var career = new Career(player, seed);
        Console.WriteLine($"{"level",-13}{"map",-20}{"waves",6}{"minutes",8}{"stars",6}{"life",5}{"tries",6}  towers");
        var (won, towers) = (0, new TowerUse());
        foreach (var level in Campaign.Levels)
        {
            // A player that never defends is let into every level, to show that none is won by waiting.
            var outcome = Report(career, level, player.Defends ? MostTries : 1);
            towers.Note(outcome);
            if (outcome.Won)
            {
                won++;
            }
            else if (player.Defends)
            {
                break;
            }

            if (EndlessAfter.Contains(level.Number))
            {
                Report(career, Campaign.Endless, tries: 1);
            }
        }

        if (player.Defends && won < Campaign.Length && won >= EndlessAfter[0])
        {
            Report(career, Campaign.Endless, tries: 1);
        }

        towers.Print();
        return won;
    }

    private static Outcome Report(Career career, Level level, int tries)
    {
        var (outcome, used) = career.Attempt(level, tries);
        Console.WriteLine(
            $"{level.Name,-13}{level.Map.Title,-20}{outcome.Waves.Text(),6}{outcome.Minutes.Text(1),8}{outcome.Stars.Text(),6}{outcome.Life.Text(),5}{used.Text(),6}  "
            + string.Join(", ", outcome.Built.Select(built => $"{built.Key} {built.Value.Text()}")));
        return outcome;
    }
}
