namespace TowerDefense.Engine;

/// <summary>One advertisement. Game time stands still while it shows; its button or Escape closes it early.</summary>
public sealed class SponsorBreak : Component
{
    private float watched;

    // First of all, so that Escape is gone before the screen below can hear it.
    public SponsorBreak() => Order = int.MinValue;

    internal event Action<bool>? Closed;

    public float Seconds { get; set; } = 5;

    public Button CloseButton { get; set; } = null!;

    /// <summary>Fills as the break runs.</summary>
    public Image? Progress { get; set; }

    /// <summary>Shows the whole seconds left.</summary>
    public Label? Countdown { get; set; }

    protected override void OnCreated() => CloseButton.Clicked += () => Close(completed: false);

    protected override void OnEnabled() => Time.IsHeld = true;

    protected override void OnDisabled() => Time.IsHeld = false;

    protected override void OnFrame()
    {
        watched += Time.RealDelta;
        Progress?.Fill = watched / Seconds;
        Countdown?.Text = ((int)MathF.Ceiling(Seconds - watched)).Text();
        if (Input.Take(Key.Escape) || watched >= Seconds)
        {
            Close(completed: watched >= Seconds);
        }
    }

    private void Close(bool completed)
    {
        Owner.Destroy();
        Closed?.Invoke(completed);
    }
}
