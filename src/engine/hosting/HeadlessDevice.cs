/*
 * Settings are read back from plain properties, pages are listed in call order instead of being
 * opened, and quitting only raises a flag, so the process itself keeps running.
 */
namespace TowerDefense.Engine;

/// <summary>A device that only remembers what it was asked.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Name => "Headless";

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public int TargetFrameRate { get; set; }

    public bool VerticalSync { get; set; } = true;

    public bool KeepsScreenAwake { get; set; }

    public bool CursorVisible { get; set; } = true;

    public List<Uri> OpenedPages { get; } = [];

    public bool HasQuit { get; set; }

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);

    public void Quit() => HasQuit = true;
}
