namespace TowerDefense.Content;

/// <summary>
/// While the supply drop has nothing to collect, its button counts down to the next coin instead of showing a bare 0, and offers
/// that coin once it has gathered.
/// </summary>
internal sealed class GiftClock : Component
{
    private const double SecondsPerCoin = 60;

    [NotCopied]
    private DateTimeOffset? since;

    [NotCopied]
    private int shown = -1;

    public GiftControl Gift { get; init; } = null!;

    /// <summary>The coin and the amount.</summary>
    public SceneObject Amount { get; init; } = null!;

    /// <summary>Shown in the amount's place.</summary>
    public SceneObject Clock { get; init; } = null!;

    public Label Left { get; init; } = null!;

    protected override void OnFrame()
    {
        var waiting = !Gift.CollectText.Active && Gift.NumgearTxt.Text == "0";
        (Amount.Active, Clock.Active) = (!waiting, waiting);
        if (!waiting)
        {
            since = null;
            return;
        }

        since ??= new MyUserData().LoadUserData().KeyLastDay;
        var seconds = Math.Max((Time.Calendar.GetLocalNow() - since.Value).TotalSeconds, 0);
        if (seconds >= SecondsPerCoin)
        {
            since = null;
            Gift.Recount();
            return;
        }

        var left = (int)Math.Ceiling(SecondsPerCoin - seconds);
        if (left != shown)
        {
            shown = left;
            Left.Text = (left / 60).Text() + ":" + (left % 60 < 10 ? "0" : "") + (left % 60).Text();
        }
    }
}
