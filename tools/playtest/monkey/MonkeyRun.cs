/*
 * Fills the asked minutes of game time with one run of the program after another. Each run has its
 * own host, Monkey and Inspector, while the Random, Tally, stores and calendar carry over, so
 * later runs meet the save that earlier ones left. Run returns 1 at the first exception and 0 when
 * the time is used up.
 */
namespace TowerDefense.Playtest;

/// <summary>Lets a monkey loose on the game, and prints what it reached or what it broke. A seed always plays the same way.</summary>
internal static class MonkeyRun
{
    public static int Run(string[] arguments)
    {
        if (Options.Numbers(arguments, ("--seed", Random.Shared.Next(1_000_000)), ("--minutes", 30)) is not [int seed, int minutes])
        {
            return Program.Usage();
        }

        var (random, tally, save) = (new Random(seed), new Tally(), new WatchedSave());
        var calendar = new WoundCalendar();
        Console.WriteLine($"Seed {seed.Text()}, from {StartingSaves.Write(save.Stores, seed)}.");
        // Between runs the calendar moves from five hours back to almost fifty hours ahead.
        for (var left = minutes * 60.0; left > 0; calendar.Now += TimeSpan.FromMinutes(random.Next(-300, 3000)))
        {
            using var host = new HeadlessHost(KorvathGame.CreateManifest(), random.Next(), save.Stores, calendar);
            var monkey = new Monkey(host, random, tally);
            using var inspector = new Inspector(host, save, tally);
            try
            {
                monkey.Play(left);
            }
            catch (Exception fault)
            {
                // With 30 minutes asked, 600 seconds left and 60 played in this run, it is 30 -
                // 540 / 60 = minute 21.
                var minute = (float)(minutes - (left - Time.Now) / 60);
                Console.WriteLine($"Its last moves:\n  {string.Join("\n  ", monkey.LastMoves)}");
                Console.WriteLine($"FAILED on '{Scenes.ActiveName}' in minute {minute.Text(1)}: {(fault is BrokenRuleException ? fault.Message : fault)}");
                Console.WriteLine($"To repeat it: playtest monkey --seed {seed.Text()} --minutes {minutes.Text()}");
                return 1;
            }

            left -= Time.Now;
        }

        tally.Print();
        Console.WriteLine($"{minutes.Text()} minutes of game time came through clean.");
        return 0;
    }
}
