namespace TowerDefense.Content;

/// <summary>
/// On the victory panel, points at the Upgrades button, which glows, with the reason on a slip below the panel, when the next
/// level is the first to ask for upgrades or the coins just won would strengthen its towers. It decides once the reward is paid.
/// </summary>
internal sealed class ShopNudge : Component
{
    public Level Next { get; init; } = null!;

    public Image Halo { get; init; } = null!;

    public Image Hand { get; init; } = null!;

    public SceneObject Slip { get; init; } = null!;

    public Label Line { get; init; } = null!;

    [NotCopied]
    private bool decided;

    protected override void OnEnabled()
    {
        decided = false;
        Show(false);
    }

    protected override void OnAfterFrame()
    {
        if (!decided)
        {
            // The panel is shown before the victory's coins are added, and this runs after both.
            decided = true;
            var reason = ShopLesson.Reason(Next, CoinWallet.GetBalance(), new MyUserData().LoadUserData(), ahead: true);
            Line.Text = reason ?? "";
            Show(reason is not null);
        }

        if (Slip.Active)
        {
            Halo.Color = Palette.Gold.Faded(Scalar.Blend(0.35f, 1, Beckon.Breath));
            Hand.Owner.Transform.LocalPosition = new Vector3(0, -8 * Beckon.Breath, 0);
        }
    }

    private void Show(bool shown)
    {
        Slip.Active = shown;
        Halo.Enabled = shown;
        Hand.Enabled = shown;
    }
}
