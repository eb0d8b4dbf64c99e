namespace TowerDefense.Playtest;

/// <summary>One picture: <paramref name="Arrange"/> plays a fresh run of the game up to the moment at which it is taken.</summary>
internal sealed record Shot(string Name, Action<HeadlessHost> Arrange, int Width = 1600, int Height = 900)
{
    /// <summary>The smallest, the squarest, a common one and the widest.</summary>
    private static readonly (int Width, int Height)[] Windows = [(960, 540), (1024, 768), (1920, 1080), (2560, 1080)];

    public string Name { get; } = Name.ToLowerInvariant();

    public static IEnumerable<Shot> InEveryWindow(string name, Action<HeadlessHost> arrange) =>
        Windows.Select(window => new Shot($"{name}-{window.Width.Text()}x{window.Height.Text()}", arrange, window.Width, window.Height));
}
