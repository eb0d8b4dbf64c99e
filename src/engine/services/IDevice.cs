namespace TowerDefense.Engine;

/// <summary>The machine and the window, as far as the game knows them.</summary>
public interface IDevice
{
    string Name { get; }

    /// <summary>The drawing surface, in pixels; never empty.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Frames a second; 0 for no limit.</summary>
    int TargetFrameRate { get; set; }

    bool VerticalSync { get; set; }

    bool KeepsScreenAwake { get; set; }

    /// <summary>A hidden cursor is captured too: the mouse then only reports how far it moved.</summary>
    bool CursorVisible { get; set; }

    void OpenWebPage(Uri address);

    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}
