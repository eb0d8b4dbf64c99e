namespace TowerDefense.Content;

/// <summary>A volume's slider. It reads the volume whenever it is shown, since the sound player recalls it only after the scene is built.</summary>
internal sealed class VolumeRow : Component
{
    private Slider slider = null!;
    private Func<float> volume = null!;

    public static void Build(SceneObject parent, string caption, Sprite icon, Func<float> volume, Action<float> change)
    {
        var row = parent.Box(caption).Sized(408, Kit.FingerSize + 4);
        row.Icon(icon, Palette.MutedText).At(Anchor.Left, 0, 0, 28, 28);
        row.Heading(caption, 19, align: Anchor.Left).At(Anchor.Left, 40, 0, 84, 30);
        var slider = row.Slider(caption).Inset(124, 0, 0, 0);

        // In steps, as every change is written to disk.
        slider.Moved += () => change(MathF.Round(slider.Value * 20) / 20);
        row.Add(new VolumeRow { slider = slider, volume = volume });
    }

    protected override void OnEnabled() => slider.Value = volume();
}
