namespace TowerDefense.Playtest;

// The towers whose worth the forecast cannot see.
internal sealed partial class Builder
{
    private const int MostExtractors = 2;
    private const float SecondsPerWave = 30;

    private double troubledAt;

    /// <summary>In an endless battle, as many as it hopes to see.</summary>
    public static int WavesLeft => SpawnManager.GetTotalWaveCount() is > 0 and var total ? total - SpawnManager.GetCurrentWaveID() - 1 : 15;

    /// <summary>While the defence holds with ease, gold goes into extractors that will pay for themselves twice over.</summary>
    private bool Invest()
    {
        if (!GameControl.IsGameStarted() || scout.Creeps.Exists(creep => Forecast.FireAhead(creep) < 0.4f))
        {
            troubledAt = Time.Now;
        }

        if (Time.Now - troubledAt < SecondsPerWave || Menu.Find(tower => tower.type == _TowerType.Resource) is not { } extractor)
        {
            return false;
        }

        static bool PaysOff(UnitStat level, int yieldBefore) => (level.rscGain[0] - yieldBefore) / level.cooldown * WavesLeft * SecondsPerWave > 2 * level.cost[0];

        var pumping = Standing.FindAll(tower => tower.type == _TowerType.Resource);
        if (pumping.Exists(tower => tower.ReadyToBeUpgrade() > 0 && PaysOff(tower.stats[tower.currentActiveStat + 1], tower.GetResourceGain()[0]) && Upgrade(tower, 0)))
        {
            return true;
        }

        var free = sites.FindAll(site => TowerAt(site) is null);
        return pumping.Count < MostExtractors && free.Count > 4 && Gold >= Price(extractor) && PaysOff(extractor.GetBaseStats(), 0)
            && Build(new Post(free.MinBy(site => Forecast.Gain(new Post(site, Menu[0], Menu[0].GetBaseStats()))), extractor, extractor.GetBaseStats()));
    }

    /// <summary>A last resort in the way of a walker that is past the towers, when the blast would all but kill it.</summary>
    private bool LayMine()
    {
        if (Menu.Find(tower => tower.type == _TowerType.Mine) is not { } mine || Gold < Price(mine) || Standing.Exists(tower => tower.type == _TowerType.Mine))
        {
            return false;
        }

        var stat = mine.GetBaseStats();
        var places = sites.Concat(mazes.SelectMany(maze => maze.KeptOpen).Select(tile => tile.pos));
        return scout.Creeps
            .Where(creep => !creep.flying && Forecast.FireAhead(creep) < 0.3f && creep.HP < 2 * stat.damageMax)
            .Take(1)
            .SelectMany(Forecast.WayOf)
            .SelectMany(spot => places.Where(place => Vector3.Distance(place, spot) < stat.range + 0.3f))
            .Distinct()
            .Any(place => Build(new Post(place, mine, stat)));
    }
}
