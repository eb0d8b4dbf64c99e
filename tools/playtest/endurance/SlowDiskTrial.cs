using System.Diagnostics;

namespace TowerDefense.Playtest;

/// <summary>
/// Plays the gifts, the shop, a victory and a drag of the volume over a disk on which every write takes seconds, as on a
/// slow stick, a network folder or under a virus scanner, and times every frame that follows a deed: none may wait for the
/// disk. Then it starts again from what the disk holds, which must be all that was done.
/// </summary>
internal static class SlowDiskTrial
{
    private const double MostFrameMilliseconds = 50;

    // Frames timed after each deed: long enough for the first of its writes to be under way.
    private const int FramesAfter = 90;

    public static int Run(string[] arguments)
    {
        if (Options.Read(arguments, ("--seconds-per-write", "2")) is not [var perWrite] || Options.Number(perWrite) is not int seconds)
        {
            return Program.Usage();
        }

        var shelves = new Dictionary<string, SlowShelf>();
        var stores = new Stores(name => shelves[name] = new SlowShelf(TimeSpan.FromSeconds(seconds)), inBackground: true);
        var slowest = new List<(string Deed, double Milliseconds)>();
        int coins, spins;
        using (var host = new HeadlessHost(KorvathGame.CreateManifest(), stores: stores))
        {
            host.Load(ScreenNames.Start);
            host.Step(30);
            Timed(host, "the first timed gift", () => Scenes.Find<GiftControl>()!.CollectGift(), slowest);
            host.Calendar.Now += TimeSpan.FromHours(1);
            host.Load(ScreenNames.Start);
            host.Step(30);
            Timed(host, "a timed gift", () =>
            {
                var gift = Scenes.Find<GiftControl>()!;
                gift.CheckGift();
                gift.CollectGift();
            }, slowest);

            host.Load(ScreenNames.Upgrade);
            host.Step(30);
            foreach (var upgrade in Upgrade.All.Take(3))
            {
                Timed(host, $"a purchase of {upgrade.Key}", () => MyShopControl.Instant!.ItemClickBuy(upgrade.Key), slowest);
            }

            host.Load(LevelName.Of(1));
            host.Step(30);
            Timed(host, "a victory", () =>
            {
                GameControl.instance.playerLife = 10;
                GameControl.GameOver(true);
            }, slowest);

            // A drag of the music's volume, a step in each frame, and then let go.
            for (var step = 20; step > 0; step--)
            {
                var volume = step / 20f;
                Timed(host, "a drag of the volume", () => Application.Stores.Preferences.Later(() => AudioManager.SetMusicVolume(volume)), slowest, framesAfter: 0);
            }

            Timed(host, "letting go of the volume", () => Application.Stores.Preferences.Later(() => AudioManager.SetMusicVolume(0)), slowest);
            Application.Stores.Preferences.WriteOwed();

            (coins, spins) = (CoinWallet.GetBalance(), new MyUserData().LoadUserData().SpinTime);
            var waited = Stopwatch.StartNew();
            stores.Close();
            while (!stores.AreWritten)
            {
                host.Step();
            }

            Console.WriteLine($"The last writes took {waited.Elapsed.TotalSeconds.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)} s more, while frames went on.");
        }

        var writes = shelves.Sum(pair => pair.Value.Writes);
        foreach (var (deed, milliseconds) in slowest)
        {
            Console.WriteLine($"  {deed}: its slowest frame took {Format(milliseconds)} ms");
        }

        using (var next = new HeadlessHost(KorvathGame.CreateManifest(), stores: new Stores(name => shelves[name])))
        {
            next.Load(ScreenNames.Start);
            var (coinsAfter, spinsAfter, volume) = (CoinWallet.GetBalance(), new MyUserData().LoadUserData().SpinTime, AudioManager.GetMusicVolume());
            if ((coinsAfter, spinsAfter, volume) != (coins, spins, 0))
            {
                Console.WriteLine($"FAILED: the disk holds {coinsAfter.Text()} coins, {spinsAfter.Text()} spins and a volume of {Format(volume)}, not {coins.Text()}, {spins.Text()} and 0.");
                return 1;
            }
        }

        var worst = slowest.MaxBy(deed => deed.Milliseconds);
        Console.WriteLine($"{slowest.Count.Text()} deeds over a disk that takes {seconds.Text()} s a write, in {writes.Text()} writes; the slowest frame took {Format(worst.Milliseconds)} ms, after {worst.Deed}.");
        if (worst.Milliseconds > MostFrameMilliseconds)
        {
            Console.WriteLine($"FAILED: a frame after {worst.Deed} took more than {Format(MostFrameMilliseconds)} ms.");
            return 1;
        }

        return 0;
    }

    private static string Format(double value) => value.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Does a deed in a frame of its own, and times that frame and those after it.</summary>
    private static void Timed(HeadlessHost host, string deed, Action doIt, List<(string Deed, double Milliseconds)> slowest, int framesAfter = FramesAfter)
    {
        var most = 0.0;
        var clock = Stopwatch.StartNew();
        doIt();
        host.Step();
        most = Math.Max(most, clock.Elapsed.TotalMilliseconds);
        for (var frame = 0; frame < framesAfter; frame++)
        {
            clock.Restart();
            host.Step();
            most = Math.Max(most, clock.Elapsed.TotalMilliseconds);
        }

        if (slowest.FindIndex(seen => seen.Deed == deed) is >= 0 and var before)
        {
            slowest[before] = (deed, Math.Max(most, slowest[before].Milliseconds));
        }
        else
        {
            slowest.Add((deed, most));
        }
    }

    /// <summary>A shelf in memory whose every write takes so long.</summary>
    private sealed class SlowShelf(TimeSpan perWrite) : IShelf
    {
        private readonly MemoryShelf shelf = new();
        private int writes;

        public int Writes => Volatile.Read(ref writes);

        public Shelved Read(bool lastGood = false) => shelf.Read(lastGood);

        public bool SetAside() => shelf.SetAside();

        public bool Write(string text, bool replacedIsGood = true)
        {
            Thread.Sleep(perWrite);
            Interlocked.Increment(ref writes);
            return shelf.Write(text, replacedIsGood);
        }
    }
}
