using System.Globalization;

namespace TowerDefense.Playtest;

/// <summary>Plays the campaign from a fresh save, and prints a line a level.</summary>
internal static class CampaignRun
{
    private const int MostTries = 3;

    /// <summary>The endless level is tried as soon as it opens, halfway, and at the end.</summary>
    private static readonly int[] EndlessAfter = [14, 50, Campaign.Length];

    public static int Run(string[] arguments)
    {
        if (Options.Read(arguments, ("--seed", "1"), ("--player", Player.General.Name), ("--level", "0"), ("--toughness", "1"))
                is not [var number, var name, var levelText, var toughnessText]
            || Options.Number(number) is not { } seed
            || Options.Number(levelText) is not { } only || only > Campaign.Length
            || !float.TryParse(toughnessText, NumberStyles.Float, CultureInfo.InvariantCulture, out var toughness) || toughness <= 0
            || (only == 0 && toughnessText != "1"))
        {
            return Program.Usage();
        }

        if (Player.All.FirstOrDefault(known => known.Name == name) is not { } player)
        {
            Console.Error.WriteLine("The players are: " + string.Join(", ", Player.All.Select(known => known.Name)));
            return Program.Usage();
        }

        var (won, played) = Play(player, seed, only, toughness);
        Console.WriteLine($"won {won.Text()} of {played.Text()}");
        return won == played ? 0 : 1;
    }

    /// <summary>
    /// With <paramref name="only"/> above 0 it plays the levels before that one unseen, so that the save, the coins spent
    /// in the shop and what the player has learnt are those that the whole campaign would bring there, and then that level
    /// alone, its toughness multiplied by <paramref name="toughness"/>.
    /// </summary>
    private static (int Won, int Played) Play(Player player, int seed, int only, float toughness)
    {
        var chosen = only > 0 ? Campaign.Levels[only - 1] : null;
        var tried = chosen is null ? null : chosen with { Difficulty = chosen.Difficulty with { Toughness = chosen.Difficulty.Toughness * toughness } };
        using var career = new Career(player, seed, tried);
        if (tried is not null)
        {
            Console.WriteLine($"{tried.Name} at {toughness.Text(2)} times its toughness, {tried.Difficulty.Toughness.Text(2)}, after the levels before it");
        }

        Console.WriteLine($"{"level",-13}{"map",-20}{"waves",6}{"minutes",8}{"stars",6}{"life",5}{"tries",6}  towers");
        var (won, played, towers) = (0, 0, new TowerUse());
        foreach (var level in Campaign.Levels.TakeWhile(level => only == 0 || level.Number <= only))
        {
            var seen = only == 0 || level.Number == only;
            // A player that never defends is let into every level, to show that none is won by waiting.
            var outcome = Report(career, level.Number == only ? tried! : level, player.Defends ? MostTries : 1, seen);
            if (!seen)
            {
                if (!outcome.Won && player.Defends)
                {
                    Console.WriteLine($"{level.Name} was lost on the way there");
                    return (0, 1);
                }
            }
            else
            {
                towers.Note(outcome);
                (won, played) = (won + (outcome.Won ? 1 : 0), played + 1);
                if (!outcome.Won && player.Defends)
                {
                    break;
                }
            }

            if (EndlessAfter.Contains(level.Number) && level.Number != only)
            {
                Report(career, Campaign.Endless, tries: 1, seen);
            }
        }

        if (only == 0 && player.Defends && won < Campaign.Length && won >= EndlessAfter[0])
        {
            Report(career, Campaign.Endless, tries: 1, seen: true);
        }

        towers.Print();
        return (won, only == 0 ? Campaign.Length : played);
    }

    private static Outcome Report(Career career, Level level, int tries, bool seen)
    {
        var (outcome, used) = career.Attempt(level, tries);
        if (seen)
        {
            Console.WriteLine(
                $"{level.Name,-13}{level.Map.Title,-20}{outcome.Waves.Text(),6}{outcome.Minutes.Text(1),8}{outcome.Stars.Text(),6}{outcome.Life.Text(),5}{used.Text(),6}  "
                + string.Join(", ", outcome.Built.Select(built => $"{built.Key} {built.Value.Text()}")));
        }

        return outcome;
    }
}
