namespace TowerDefense.Content;

/// <summary>Makes its widget as wide (axis 0) or as high (axis 1) as a text needs.</summary>
internal sealed class HugsText : Component
{
    [NotCopied]
    private string? measured;

    public HugsText() => Order = HookOrder.Layout;

    public Label Text { get; init; } = null!;

    public int Axis { get; init; }

    public float Padding { get; init; }

    protected override void OnEnabled() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        if (measured != Text.Text)
        {
            measured = Text.Text;
            var size = Owner.Rect.Size;
            size[Axis] = Text.Measure(Text.Owner.Rect.Size.X)[Axis] + Padding;
            Owner.Rect.Size = size;
        }
    }
}
