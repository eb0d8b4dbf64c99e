namespace TowerDefense.Playtest;

/// <summary>What a simulated player lets itself do.</summary>
internal sealed record Player(string Name)
{
    public static readonly Player General = new("default");

    public static readonly IReadOnlyList<Player> All =
    [
        General,
        new("idle") { Defends = false, Shops = false },
        new("no-shop") { Shops = false },
        .. Enum.GetValues<TowerKind>()
            .Where(Towers.IsFamily)
            .Select(kind => new Player($"{kind.ToString().ToLowerInvariant()}-only") { Family = kind }),
    ];

    /// <summary>One that does not only calls the waves.</summary>
    public bool Defends { get; init; } = true;

    public bool Shops { get; init; } = true;

    /// <summary>The one family that it builds and shops for. It makes do with others only on a level that does not offer it.</summary>
    public TowerKind? Family { get; init; }

    /// <summary>What it would build of the towers on the menu.</summary>
    public List<UnitTower> Choose(List<UnitTower> menu) => menu.Exists(tower => Towers.KindOf(tower) == Family)
        ? menu.FindAll(tower => Towers.KindOf(tower) == Family || tower.type == _TowerType.Block)
        : [.. menu];
}
