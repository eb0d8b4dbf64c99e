namespace TowerDefense.Tests;

public sealed class GiftTests
{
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
            record.KeyLastDay = record.KeyLastVipDay = Time.Calendar.GetLocalNow().DateTime.AddMinutes(-minutesAway);
            (record.KeyVipLv, record.KeyFirstVipDay) = (vipLevel, true);
        });
        Gift shown = vipLevel > 0 ? Scenes.Find<VipControl>()! : Scenes.Find<GiftControl>()!;
        Assert.Equal((coins.Text(), coins > 0), (shown.NumgearTxt.Text, shown.CollectText.ActiveInScene));

        run.Press(gift, gift);
        Assert.Equal(("0", false), (shown.NumgearTxt.Text, shown.CollectText.ActiveInScene));
        run.Open(ScreenNames.Start);
        run.Press(gift);

        Assert.Equal(coins, run.Coins);
    }

    [Fact]
    public void A_first_collection_pays_the_start_gift()
    {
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
        run.Host.FramePlayed += () => Assert.False(run.Offers("VIP gift"));
        run.Open(ScreenNames.Start);

        run.Host.Click(Scenes.FindAll<Label>().Single(label => label.Text.StartsWith("Daily coins", StringComparison.Ordinal)).Owner.Rect.ScreenArea.Centre);
        run.Host.Step();

        Assert.Contains("The VIP gift is closed", run.Texts);
    }
}
