namespace TowerDefense.Content;

/// <summary>
/// While a gift has nothing to collect, its button counts down to the next coin instead of showing a bare 0, and offers
/// that coin once it has gathered. A gift that gathers nothing keeps its 0.
/// </summary>
internal sealed class GiftClock : Component
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    [NotCopied]
    private (bool Known, DateTimeOffset? At) next;

    [NotCopied]
    private int shown = -1;

    public Gift Gift { get; init; } = null!;

    /// <summary>The coin and the amount.</summary>
    public SceneObject Amount { get; init; } = null!;

    /// <summary>Shown in the amount's place.</summary>
    public SceneObject Clock { get; init; } = null!;

    public Label Left { get; init; } = null!;

    /// <summary>Hours, where there are any, then minutes and seconds: "0:59", "2:53", "1:00:00".</summary>
    public static string Countdown(int seconds)
    {
        var (hours, minutes) = (seconds / SecondsPerHour, seconds % SecondsPerHour / SecondsPerMinute);
        var rest = ":" + Two(seconds % SecondsPerMinute);
        return hours > 0 ? hours.Text() + ":" + Two(minutes) + rest : minutes.Text() + rest;

        static string Two(int value) => (value < 10 ? "0" : "") + value.Text();
    }

    protected override void OnFrame()
    {
        var waiting = !Gift.CollectText.Active && Gift.NumgearTxt.Text == "0";
        if (!waiting)
        {
            next = default;
            Show(clock: false);
            return;
        }

        if (!next.Known)
        {
            next = (true, Gift.FirstCoinAt());
        }

        if (next.At is not { } at)
        {
            Show(clock: false);
            return;
        }

        var seconds = (at - Time.Calendar.GetLocalNow()).TotalSeconds;
        if (seconds <= 0)
        {
            next = default;
            Gift.Recount();
            return;
        }

        Show(clock: true);
        var left = (int)Math.Min(Math.Ceiling(seconds), int.MaxValue);
        if (left != shown)
        {
            shown = left;
            Left.Text = Countdown(left);
        }
    }

    private void Show(bool clock) => (Amount.Active, Clock.Active) = (!clock, clock);
}
