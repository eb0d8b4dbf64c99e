namespace TowerDefense.Content;

/// <summary>Says what the price beside the tower panel is for, and keeps it on the panel's inner side.</summary>
internal sealed class OfferCard : Component
{
    private const float Gap = 8;

    public UITowerView View { get; init; } = null!;

    public Label Title { get; init; } = null!;

    public Label Note { get; init; } = null!;

    protected override void OnEnabled()
    {
        if (View.currentTower.OrNone() is { } tower)
        {
            (Title.Text, Note.Text) = Describe(tower, View.pricedUpgrade);
        }

        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        var panel = View.towerPanelRectT;
        Owner.Rect.Offset = new Vector2(-MathF.Sign(panel.LocalPosition.X) * ((panel.Size.X + Owner.Rect.Size.X) / 2 + Gap), 0);
    }

    private static (string Title, string Note) Describe(UnitTower tower, int? upgrade)
    {
        if (upgrade is not { } branch)
        {
            return ("Sell", "Takes the tower down, and pays back a share of what it has cost.");
        }

        var staysItself = tower.currentActiveStat + 1 < tower.stats.Count;
        var next = staysItself ? tower : tower.nextLevelTowerList[branch];
        var (now, then) = (tower.stats[tower.currentActiveStat], next.stats[staysItself ? tower.currentActiveStat + 1 : 0]);
        return (staysItself ? "Level " + (tower.level + 1).Text() : next.unitName, next.desp != tower.desp ? next.desp : Gains(now, then));
    }

    // As shares, which hold whatever perks and buffs the tower has.
    private static string Gains(UnitStat now, UnitStat then)
    {
        (string Name, float Now, float Then)[] measures =
        [
            ("Damage", now.damageMin + now.damageMax, then.damageMin + then.damageMax),
            ("Slow", 1 - now.slow.slowMultiplier, 1 - then.slow.slowMultiplier),
            ("Boost", now.buff.damageBuff, then.buff.damageBuff),
            ("Income", now.rscGain.Sum(), then.rscGain.Sum()),
            ("Rate", then.cooldown, now.cooldown),
            ("Range", now.range, then.range),
        ];
        return string.Join('\n', measures
            .Where(measure => measure.Now > 0 && measure.Then > 1.01f * measure.Now)
            .Take(3)
            .Select(measure => $"{measure.Name} +{(100 * measure.Then / measure.Now - 100).Text(0)}%"));
    }
}
