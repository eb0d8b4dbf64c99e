namespace TowerDefense.Playtest;

/// <summary>
/// A rough reckoning of a defence. Each kind of creep on each lane is a threat, and its danger is its weight over the
/// damage that it would take, so that the best purchase is the one that mends the weakest point.
/// </summary>
internal sealed class Forecast
{
    // Keeps the danger of a threat that nothing shoots at finite.
    private const float LeastDamage = 50;

    private readonly List<Post> posts;
    private readonly float toughness;
    private readonly List<(Lane Lane, List<Threat> Threats)> fronts = [];

    /// <param name="closed">Tiles of fields to reckon as built on.</param>
    public Forecast(Scout scout, List<Post> posts, params IReadOnlyList<NodeTD> closed)
    {
        (this.posts, toughness) = (posts, scout.Toughness);
        var boosts = posts.ConvertAll(post => BoostAt(post.Position));
        foreach (var expected in scout.Expectations().GroupBy(threat => (threat.Route, threat.Kind.flying, threat.Kind.immuneToSlow)))
        {
            var lane = new Lane(expected.Key.Route, expected.Key.flying, !expected.Key.immuneToSlow, posts, closed);
            var threats = expected.Select(threat => new Threat(threat.Kind, threat.Weight, new float[lane.Spots.Length], new float[posts.Count])).ToList();
            fronts.Add((lane, threats));
            foreach (var (index, post) in posts.Index().Where(entry => entry.Item.Reaches(lane.Air)))
            {
                Add(post, index, boosts[index], lane, threats);
            }
        }
    }

    /// <summary>The danger from all that walks.</summary>
    public float GroundDanger => field > 0 ? field : field = fronts.Where(front => !front.Lane.Air).SelectMany(front => front.Threats).Sum(threat => threat.Weight / threat.Damage);

    /// <summary>The danger that a new tower takes away, or an upgrade of the <paramref name="old"/> one.</summary>
    public float Gain(Post post, Post? old = null)
    {
        var (gain, boost) = (0f, 1 + BoostAt(post.Position));
        var boosted = post.Tower.type != _TowerType.Support ? [] : posts.ConvertAll(other => MathF.Max(0, post.BoostAt(other.Position) - BoostAt(other.Position)));
        foreach (var (lane, threats) in fronts)
        {
            var (exposure, oldExposure) = (lane.Exposure(post), lane.Exposure(old));
            if (exposure + oldExposure == 0 && boosted.Count == 0)
            {
                continue;
            }

            var held = lane.IsHeldBy(post)
                ? Enumerable.Range(0, lane.Spots.Length).Where(spot => post.Dwell > lane.Dwell[spot] && post.Covers(lane.Spots[spot])).ToList()
                : [];
            foreach (var threat in threats)
            {
                var more = boost * (post.Firepower(threat.Kind, toughness) * exposure - (old?.Firepower(threat.Kind, toughness) ?? 0) * oldExposure);
                for (var i = 0; i < held.Count; i++)
                {
                    more += threat.Fire[held[i]] * Lane.Spacing * (post.Dwell - lane.Dwell[held[i]]);
                }

                for (var i = 0; i < boosted.Count; i++)
                {
                    more += boosted[i] * threat.Unboosted[i];
                }

                gain += threat.Weight / threat.Damage - threat.Weight / MathF.Max(threat.Damage + more, LeastDamage);
            }
        }

        return gain;
    }

    /// <summary>The share of the fire along its lane that a creep has still to pass.</summary>
    public float FireAhead(UnitCreep creep)
    {
        if (FrontOf(creep) is not ({ } lane, { } threats))
        {
            return 1;
        }

        var fire = threats[0].Fire;
        return fire.Skip(lane.SpotOf(creep)).Sum() / MathF.Max(fire.Sum(), 1);
    }

    /// <summary>Where a creep will be, from a little way ahead to the goal.</summary>
    public IEnumerable<Vector3> WayOf(UnitCreep creep) => FrontOf(creep).Lane is { } lane ? lane.Spots.Skip(lane.SpotOf(creep) + 3) : [];

    private (Lane? Lane, List<Threat>? Threats) FrontOf(UnitCreep creep) => fronts.Find(front => front.Lane.Route == creep.path && front.Lane.Air == creep.flying);

    private float BoostAt(Vector3 position)
    {
        var best = 0f;
        foreach (var post in posts)
        {
            best = MathF.Max(best, post.BoostAt(position));
        }

        return best;
    }

    private void Add(Post post, int index, float boost, Lane lane, List<Threat> threats)
    {
        var exposure = lane.Exposure(post);
        var covered = Enumerable.Range(0, lane.Spots.Length).Where(spot => post.Covers(lane.Spots[spot])).ToList();
        foreach (var threat in threats)
        {
            var firepower = post.Firepower(threat.Kind, toughness);
            threat.Unboosted[index] = firepower * exposure;
            threat.Damage += firepower * exposure * (1 + boost);
            covered.ForEach(spot => threat.Fire[spot] += firepower * (1 + boost));
        }
    }

    /// <param name="Fire">The firepower on each spot of the lane.</param>
    /// <param name="Unboosted">The damage from each post, were no power tower near it.</param>
    private sealed record Threat(UnitCreep Kind, float Weight, float[] Fire, float[] Unboosted)
    {
        public float Damage { get; set; } = LeastDamage;
    }
}
