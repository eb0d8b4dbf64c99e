/*
 * Compares each tower's damage at campaign levels 1 and 100: families must stay exactly equal,
 * while others that deal damage must grow.
 */
namespace TowerDefense.Tests;

public sealed class TowerGrowthTests
{
    [Fact]
    public void The_towers_that_the_shop_does_not_strengthen_hit_harder_in_later_levels_and_the_families_do_not()
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        var early = HitsAt(level: 1);
        var late = HitsAt(level: 100);

        Assert.All(early.Keys.Where(tower => early[tower] > 0), tower =>
        {
            var family = Towers.IsFamily(Towers.KindOf(tower));
            Assert.True(
                family ? late[tower] == early[tower] : late[tower] > early[tower],
                family ? $"{tower.unitName} grows with the campaign, on top of the shop." : $"{tower.unitName} does not grow with the campaign: Towers.ArmForLevel must strengthen it, as the shop does not.");
        });
    }

    // The damage of a hit and of a whole burn, over every stat level.
    private static Dictionary<UnitTower, float> HitsAt(int level)
    {
        // Arming comes before loading, because it sets the stats read here. The sums are plain
        // numbers, so arming again leaves the earlier ones alone, but both loads must return equal
        // keys.
        Towers.ArmForLevel(level);
        return TowerDB.Load().ToDictionary(tower => tower, tower => tower.stats.Sum(stat => stat.damageMax + stat.dot.GetTotalDamage()));
    }
}
