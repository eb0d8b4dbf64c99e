namespace TowerDefense.Content;

/// <summary>One card of a level's briefing.</summary>
/// <param name="Badge">A word that says what sort of news it is.</param>
public sealed record Lesson(Sprite Picture, string Title, string Badge, Color BadgeColor, string Text)
{
    /// <summary>Whether it presents a tower or a creep, as against giving advice.</summary>
    public bool IsNews { get; init; }

    /// <summary>The tower that a creep's card names as the answer to it.</summary>
    public TowerKind? Answer { get; init; }

    /// <summary>The creep that it presents, whose card tells what one costs where it gets through.</summary>
    public CreepKind? Creep { get; init; }

    /// <summary>What a folded card's line calls it, where that is more than its title.</summary>
    public string? Brief { get; init; }

    /// <summary>Whether its card carries a button to the Upgrades screen.</summary>
    public bool OpensShop { get; init; }

    /// <summary>The creeps that it is about, where it is about several.</summary>
    public IReadOnlyList<CreepKind> Examples { get; init; } = [];
}
