/*
 * Checks the two gifts of the start screen, which gather coins by the time since their last
 * collection and are emptied by a press. A test builds a TestRun, sets what it needs in the record
 * or the calendar, opens the screen, and then reads the labels of GiftControl or VipControl and
 * the wallet. The calendar can be moved by hand, so a countdown is followed without waiting. In
 * the theories that try both gifts, a VIP level above zero selects the VIP gift.
 */
using System.Globalization;

namespace TowerDefense.Tests;

public sealed class GiftTests
{
    /// <summary>
    /// Parts of a minute pay nothing, and a date that lies ahead counts as no time at all. The
    /// timed gift pays one coin a minute up to 2000. At VIP level 1 the rate is 500 a day, so 60
    /// minutes give 500 / 1440 * 60 = 20.83, cut to 20; at level 7 three days at 5000 a day stop at
    /// 10000.
    /// </summary>
    [Theory]
    [InlineData("Timed gift", 0, 0.95, 0)]
    [InlineData("Timed gift", 0, 90.5, 90)]
    [InlineData("Timed gift", 0, 3000, 2000)]
    [InlineData("Timed gift", 0, -60, 0)]
    [InlineData("VIP gift", 1, 60, 20)]
    [InlineData("VIP gift", 5, 1440, 3000)]
    [InlineData("VIP gift", 7, 4320, 10000)]
    [InlineData("VIP gift", 7, -60, 0)]
    public void A_gift_gathers_by_the_minute_and_pays_once(string gift, int vipLevel, double minutesAway, int coins)
    {
        using var run = TestRun.At(ScreenNames.Start, record =>
        {
            record.KeyLastDay = record.KeyLastVipDay = Time.Calendar.GetLocalNow().AddMinutes(-minutesAway);
            (record.KeyVipLv, record.KeyFirstVipDay) = (vipLevel, true);
        });
        Gift shown = vipLevel > 0 ? Scenes.Find<VipControl>()! : Scenes.Find<GiftControl>()!;
        Assert.Equal((coins.Text(), coins > 0), (shown.NumgearTxt.Text, shown.CollectText.ActiveInScene));

        // The second press must add nothing, and nor may a press after the screen has been opened
        // anew.
        run.Press(gift, gift);
        Assert.Equal(("0", false), (shown.NumgearTxt.Text, shown.CollectText.ActiveInScene));
        run.Open(ScreenNames.Start);
        run.Press(gift);

        Assert.Equal(coins, run.Coins);
    }

    /// <summary>
    /// The clock rounds up to whole seconds: VIP level 1 earns a coin in 86400 / 500 = 172.8
    /// seconds, shown as 2:53, and half of that, 86.4, as 1:27.
    /// </summary>
    [Theory]
    [InlineData("Timed gift", 0, 60, "1:00", "0:30")]
    [InlineData("VIP gift", 1, 172.8, "2:53", "1:27")]
    [InlineData("VIP gift", 4, 43.2, "0:44", "0:22")]
    [InlineData("VIP gift", 7, 17.28, "0:18", "0:09")]
    public void Once_collected_a_gift_counts_down_to_its_next_coin_and_then_offers_it(string name, int vipLevel, double secondsPerCoin, string full, string half)
    {
        var calendar = new WoundCalendar();
        using var run = new TestRun(calendar: calendar);
        new MyUserData().Change(record => (record.KeyVipLv, record.KeyFirstVipDay) = (vipLevel, true));
        run.Open(ScreenNames.Start);
        Gift gift = vipLevel > 0 ? Scenes.Find<VipControl>()! : Scenes.Find<GiftControl>()!;
        var clock = gift.Owner.Gather<Label>().Single(label => label.Owner.Name == "Left");

        run.Press(name);
        var (coins, collected) = (run.Coins, vipLevel > 0 ? run.Record.KeyLastVipDay : run.Record.KeyLastDay);
        calendar.Now = collected;
        run.Host.Step();
        Assert.Equal((full, true, false), (clock.Text, clock.Owner.ActiveInScene, gift.NumgearTxt.Owner.ActiveInScene));

        calendar.Now = collected + TimeSpan.FromSeconds(secondsPerCoin / 2);
        run.Host.Step();
        Assert.Equal(half, clock.Text);

        calendar.Now = collected + TimeSpan.FromSeconds(secondsPerCoin - 0.4);
        run.Host.Step();
        Assert.Equal(("0:01", "0", false), (clock.Text, gift.NumgearTxt.Text, gift.CollectText.ActiveInScene));

        // This passes the end of the coin by 0.1 second: 0.4 was left, and 0.5 is added.
        calendar.Now += TimeSpan.FromSeconds(0.5);
        run.Host.Step(2);
        Assert.Equal(("1", true, false), (gift.NumgearTxt.Text, gift.CollectText.ActiveInScene, clock.Owner.ActiveInScene));
        run.Press(name);
        Assert.Equal((coins + 1, true), (run.Coins, clock.Owner.ActiveInScene));
    }

    /// <summary>
    /// The minutes are counted between instants, not between clock faces. On 8 March the local
    /// clock goes from 1:00 to 4:00 while 120 minutes pass, and on 1 November from 0:00 to 2:00
    /// while 180 do. A date without an offset is read as local time, so the second row equals the
    /// first.
    /// </summary>
    [Theory]
    [InlineData("2026-03-08T01:00:00-08:00", "2026-03-08T11:00:00Z", 120)]
    [InlineData("2026-03-08T01:00:00", "2026-03-08T11:00:00Z", 120)]
    [InlineData("2026-11-01T00:00:00-07:00", "2026-11-01T10:00:00Z", 180)]
    [InlineData("2026-11-01T08:30:00Z", "2026-11-01T09:45:00Z", 75)]
    public void Both_gifts_count_the_real_minutes_across_a_change_of_summer_time(string lastCollection, string now, int minutes)
    {
        var calendar = new WoundCalendar { Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture), Zone = TimeZoneInfo.FindSystemTimeZoneById("America/Los_Angeles") };
        using var run = new TestRun(calendar: calendar);
        run.Host.Stores.Save.Set("UserData", $$"""{"KeyVipLv":7,"KeyFirstVipDay":true,"KeyLastDay":"{{lastCollection}}","KeyLastVipDay":"{{lastCollection}}"}""");
        run.Open(ScreenNames.Start);

        Assert.Equal(minutes, Scenes.Find<GiftControl>()!.NumGearGift);
        Assert.Equal((int)(5000 / 1440f * minutes), Scenes.Find<VipControl>()!.NumGearGift);

        run.Press("Timed gift");
        var collected = run.Record.KeyLastDay;
        Assert.InRange(calendar.Now - collected, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        var local = TimeZoneInfo.ConvertTime(collected, calendar.Zone);
        Assert.Contains($"\"KeyLastDay\":\"{local:yyyy-MM-ddTHH:mm:ss.FFFFFFFzzz}\"", run.Host.Stores.Save.Get("UserData", ""));
    }

    [Fact]
    public void The_timed_gift_shows_its_amount_half_a_second_after_the_screen_opens()
    {
        using var run = new TestRun();
        run.Host.Load(ScreenNames.Start);
        var gift = Scenes.Find<GiftControl>()!;
        var shown = new List<(float At, string Amount, bool Collect)>();
        run.Host.FramePlayed += () => shown.Add(((float)Time.RealNow, gift.NumgearTxt.Text, gift.CollectText.ActiveInScene));

        run.Host.Run(1);

        // The first frame, in which the screen opened, was played by the load.
        var first = shown.FindIndex(frame => frame.Amount == "2000");
        // Time is counted from the first recorded frame; had the amount not appeared, the index
        // would be -1 and this line would throw.
        Assert.InRange(shown[first].At - shown[0].At, 0.45f, 0.55f);
        Assert.All(shown[..first], frame => Assert.False(frame.Collect));
        Assert.All(shown[first..], frame => Assert.Equal(("2000", true), (frame.Amount, frame.Collect)));
    }

    [Fact]
    public void A_first_collection_pays_the_start_gift()
    {
        // With KeyFirstPlay false the first timed collection pays 1500, and the first VIP
        // collection adds 500; the second press of each adds nothing.
        using var run = TestRun.At(ScreenNames.Start, record => (record.KeyFirstPlay, record.KeyVipLv, record.KeyVipPoint) = (false, 3, 740));

        run.Press("Timed gift", "Timed gift");
        Assert.Equal(1500, run.Coins);
        run.Press("VIP gift", "VIP gift", "VIP");
        Assert.Equal(2000, run.Coins);

        Assert.All(["VIP - 3", "740"], text => Assert.Contains(text, run.Texts));
        Assert.Same(VipBadges.All[3], Scenes.Find<CheckVipPopup>()!.VipImage.Sprite);
        run.Host.Press(Key.Escape);
        Assert.Equal((false, false), (run.Offers("Close"), run.Host.Device.HasQuit));
    }

    [Fact]
    public void A_player_who_is_no_VIP_is_never_offered_the_VIP_gift_and_is_told_why_on_pressing_it()
    {
        using var run = new TestRun();
        // Subscribed before the screen opens, so that a gift offered for a single frame would
        // already be caught.
        run.Host.FramePlayed += () => Assert.False(run.Offers("VIP gift"));
        run.Open(ScreenNames.Start);

        // The gift is not offered as something to press, so the click goes to its place on the
        // screen, found by the label.
        run.Host.Click(Scenes.FindAll<Label>().Single(label => label.Text.StartsWith("Daily coins", StringComparison.Ordinal)).Owner.Rect.ScreenArea.Centre);
        run.Host.Step();

        Assert.Contains("The VIP gift is closed", run.Texts);
    }
}
