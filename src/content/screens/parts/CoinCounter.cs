namespace TowerDefense.Content;

/// <summary>Shows the balance on the <see cref="Label"/> of its widget, counting up or down to each new one.</summary>
public sealed class CoinCounter : Component
{
    private const float Seconds = 0.6f;

    private int from;
    private int to;
    private int shown;
    private float age;

    /// <summary>Seconds before a change shows, for a screen that has something to reveal first.</summary>
    public float Delay { get; set; }

    protected override void OnEnabled()
    {
        CoinWallet.Changed += Recount;
        Show(from = to = CoinWallet.GetBalance());
    }

    protected override void OnDisabled() => CoinWallet.Changed -= Recount;

    protected override void OnFrame()
    {
        if (shown == to)
        {
            return;
        }

        if (to > from && age <= 0 && age + Time.RealDelta > 0)
        {
            Audio.PlayOnce(Sounds.Coins);
        }

        age += Time.RealDelta;
        Show((int)double.Lerp(from, to, Scalar.SmoothStep(0, Seconds, age)));
    }

    private void Recount() => (from, to, age) = (shown, CoinWallet.GetBalance(), -Delay);

    private void Show(int coins) => Require<Label>().Text = (shown = coins).Text();
}
