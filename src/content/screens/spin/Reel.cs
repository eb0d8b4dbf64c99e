namespace TowerDefense.Content;

/// <summary>One reel of the spin machine. It turns while a spin runs, and then runs on to the symbol that was rolled.</summary>
public sealed class Reel : Component
{
    /// <summary>Canvas units from one symbol to the next.</summary>
    public const float Pitch = 104;

    /// <summary>Seconds between the stops of neighbouring reels.</summary>
    public const float Stagger = 0.25f;

    // In symbols a second. The last symbol takes as long as lets the spring start at that speed.
    private const float TopSpeed = 17;
    private const float Acceleration = 30;
    private const float LastSymbolSeconds = 0.3f;

    private float position = MachineScript.TopTier - 1;
    private float speed;
    private int? stop;
    private float settling;

    public MachineScript Machine { get; init; } = null!;

    /// <summary>The reel's place from the left. Those further right stop later.</summary>
    public int Place { get; init; }

    /// <summary>Four pictures, which take turns to show whatever is in the window.</summary>
    public Image[] Cells { get; init; } = [];

    /// <summary>The prize tier on the pay line, or none while the reel turns.</summary>
    public int? Tier => speed == 0 ? Symbol(Scalar.Round(position)) + 1 : null;

    protected override void OnFrame()
    {
        if (Machine.SpinStart)
        {
            (stop, settling) = (null, 0);
            speed = MathF.Min(speed + Acceleration * Time.Delta / (1 + Place * 0.4f), TopSpeed);
            position += speed * Time.Delta;
        }
        else if (speed > 0)
        {
            RunOut(stop ??= FindStop());
        }

        foreach (var (index, cell) in Cells.Index())
        {
            var onStrip = (int)position - 1 + index;
            cell.Sprite = MenuArt.Prizes[Symbol(onStrip)];
            cell.Owner.Rect.Offset = new Vector2(0, (onStrip - position) * Pitch);
        }
    }

    // Every other reel carries its symbols the other way round, so that only the pay line matches.
    private int Symbol(int onStrip) => (Place % 2 == 0 ? onStrip : 3 * onStrip + 2) % MachineScript.TopTier;

    private int FindStop()
    {
        var onStrip = (int)MathF.Ceiling(position + 1 + Place * Stagger * TopSpeed);
        while (Symbol(onStrip) + 1 != MachineScript.TierOf(Machine.KetQua))
        {
            onStrip++;
        }

        return onStrip;
    }

    private void RunOut(int end)
    {
        if (position < end - 1)
        {
            position = MathF.Min(position + speed * Time.Delta, end - 1);
            return;
        }

        if (settling == 0)
        {
            Audio.PlayOnce(Sounds.ReelStop);
        }

        settling += Time.Delta / LastSymbolSeconds;
        position = end - 1 + Curves.Spring(settling);
        speed = settling < 1 ? speed : 0;
    }
}
