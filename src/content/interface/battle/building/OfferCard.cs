namespace TowerDefense.Content;

/// <summary>Says what the price beside the tower panel is for, and keeps it beside the panel, off the reactor.</summary>
internal sealed class OfferCard : Component
{
    private const float Gap = 8;

    // Canvas units by which the places that are tried lie apart, and around the card that is kept clear.
    private const float Stride = 8;
    private const float Room = 10;

    public UITowerView View { get; init; } = null!;

    /// <summary>The panel beside which it stands, above whose top its foot goes no higher.</summary>
    public SceneObject Body { get; init; } = null!;

    /// <summary>Points on the reactors, on the gates and on the road's last stretch, left in sight where it can.</summary>
    public IReadOnlyList<Vector3> Reactor { get; init; } = [];

    /// <inheritdoc cref="Reactor"/>
    public IReadOnlyList<Vector3> Gates { get; init; } = [];

    /// <inheritdoc cref="Reactor"/>
    public IReadOnlyList<Vector3> LastStretch { get; init; } = [];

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

    // Beside the panel's foot, or as little higher as leaves the reactor, the gates and the road's last stretch in sight, or else on
    // the panel's other side.
    protected override void OnAfterFrame()
    {
        var panel = View.towerPanelRectT;
        var rect = Owner.Rect;
        var x = -MathF.Sign(panel.LocalPosition.X) * ((panel.Size.X + rect.Size.X) / 2 + Gap);
        rect.Offset = new Vector2(x, 0);
        if (Camera.Main is not { } camera || rect.Size.Y <= 0 || rect.ScreenArea is not { Size.Y: > 0 } home)
        {
            return;
        }

        var unit = home.Size.Y / rect.Size.Y;
        List<Vector2> Seen(IEnumerable<Vector3> points) => [.. points.Select(camera.ToScreen).Where(seen => seen.Z > 0).Select(seen => seen.XY)];
        var (reactor, gates, road) = (Seen(Reactor), Seen(Gates), Seen(LastStretch));
        var (best, least) = (new Vector2(x, 0), float.PositiveInfinity);

        // On the panel's inner side first; on its outer side where the panel stands in from the edge far enough.
        foreach (var side in (ReadOnlySpan<float>)[x, -x])
        {
            var across = (side - x) * unit;
            if (home.Min.X + across < 0 || home.Max.X + across > Application.ScreenSize.X)
            {
                continue;
            }

            for (var lift = 0f; lift <= Body.Rect.Size.Y; lift += Stride)
            {
                var area = new Rect(home.Min + new Vector2(across - Room, (lift * unit) - Room), home.Max + new Vector2(across + Room, (lift * unit) + Room));
                var hides = (1000 * reactor.Count(area.Contains)) + (10 * gates.Count(area.Contains)) + road.Count(area.Contains) + (side == x ? 0 : 0.5f);
                if (hides < least)
                {
                    (best, least) = (new Vector2(side, lift), hides);
                }
            }
        }

        rect.Offset = best;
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
