namespace TowerDefense.Content;

/// <summary>The spin machine's show: its lamps, its lever, and the shower of coins once the reels have stopped.</summary>
public sealed class Cabinet : Component
{
    /// <summary>Seconds from the roll until the last reel stands.</summary>
    public const float RunOutSeconds = 0.9f;

    public const float LeverLength = 130;

    private const float PullSeconds = 0.6f;

    private static readonly Color Lit = Color.Hex(0xFFF6C8);
    private static readonly Color Unlit = Color.Hex(0xB9761C);

    private bool wasSpinning;

    public MachineScript Machine { get; init; } = null!;

    public Image[] Lamps { get; init; } = [];

    /// <summary>The lever's rod, hinged at its lower end.</summary>
    public WidgetRect Rod { get; init; } = null!;

    public WidgetRect Knob { get; init; } = null!;

    public CoinCounter Coins { get; init; } = null!;

    public ParticleEmitter Shower { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        // The prize is paid at the roll, and must not show before the reels do.
        Coins.Delay = Machine.SpinStart ? RunOutSeconds : 0;
        if (Machine.SpinStart && !wasSpinning)
        {
            Audio.PlayOnce(Sounds.ReelsTurning);
            Machine.Candy.Require<GrowIn>().Delay = RunOutSeconds;
        }
        else if (wasSpinning && !Machine.SpinStart)
        {
            (Shower.Burst, Shower.Delay) = (5 << MachineScript.TierOf(Machine.KetQua), RunOutSeconds);
            Shower.Play();
        }

        wasSpinning = Machine.SpinStart;
        var beat = (int)(Time.Now * (wasSpinning ? 14 : 2.5));
        for (var i = 0; i < Lamps.Length; i++)
        {
            Lamps[i].Color = (i + 2 * beat) % 3 == 0 ? Lit : Unlit;
        }

        var pull = MathF.Sin(MathF.PI * Scalar.Clamp01((MachineScript.SpinSeconds - Machine._SpinTime) / PullSeconds));
        Rod.LocalScale = new Vector3(1, 1 - 1.7f * pull, 1);
        Knob.Offset = new Vector2(0, LeverLength * Rod.LocalScale.Y);
    }
}
