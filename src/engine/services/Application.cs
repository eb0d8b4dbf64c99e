namespace TowerDefense.Engine;

/// <summary>The running program and what it runs on.</summary>
public static class Application
{
    public const string Identifier = "korvath";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static IDevice Device => World.Platform.Device;

    public static Stores Stores => World.Platform.Stores;

    /// <summary>In pixels. Screen points start at the lower left.</summary>
    public static Vector2 ScreenSize => Device.ScreenSize;

    /// <summary>Opens an http or https address in the player's browser, and nothing else. Answers whether it did.</summary>
    public static bool OpenWebPage(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Info($"'{address}' is not a web address, so it is not opened.");
            return false;
        }

        Device.OpenWebPage(page);
        return true;
    }
}
