/*
 * Checks that upgrades bought in the shop reach the towers of a battle, once and only where they
 * belong. Purchases are written to the saved user data, and opening a battle applies them to the
 * tower stats. The tests therefore change the save first, open the level, and only then read
 * towers, panels or stats. Levels are opened repeatedly in one run, because a bonus applied on top
 * of an earlier one would show only then.
 */
using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class TowerBonusTests
{
    private const string WithStandingGun = """
        . g o o . .
        S = = = = G
        """;

    /// <summary>The stores of an earlier run, and the gun's stats as they are authored.</summary>
    private static (Stores Stores, float Damage, float Range) Bought(Action<UserData> purchase)
    {
        // This host is disposed on return, but its stores are handed on, so that the next battle
        // starts from the same save.
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        new MyUserData().Change(purchase);
        // Read before any battle has been opened, so the bonus is not in these numbers yet.
        var gun = Towers.Template(TowerKind.Gun).stats[0];
        return (host.Stores, gun.damageMax, gun.range);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bought_upgrade_shows_everywhere_from_the_first_battle_on_and_never_adds_up(bool basesAreLost)
    {
        var (stores, damage, range) = Bought(save =>
        {
            (save.GunDamage, save.GunRange) = (10, 10);
            // An older save may lack the remembered base values. The bonus must come out the same
            // without them.
            if (basesAreLost)
            {
                (save.SaveRange, save.SaveDamageMax, save.SaveDamageMin) = ([], [], []);
            }
        });
        using var battle = TestBattle.Start(map: WithStandingGun, extras: Panels, stores: stores);

        // Three openings of the same level: a bonus that added up would give 100 times the damage
        // in the second round instead of 10.
        for (var round = 0; round < 3; round++)
        {
            battle.PressTile(3, 0);
            battle.Hover(ButtonOf(TowerKind.Gun));
            // The indicator's scale is a diameter, hence twice the range, and a range level of 10
            // multiplies the range by 1.7.
            Assert.Equal(2 * 1.7f * range, IndicatorControl.instance.rangeIndicator.WorldScale.X, tolerance: 0.001f);

            battle.Press(ButtonOf(TowerKind.Gun));
            // Two guns are expected, the one standing on the map and the one just built, both with
            // the bonus.
            Assert.Equal([10 * damage, 10 * damage], battle.Towers.Select(tower => MathF.Round(tower.GetDamageMax())));

            battle.PressTile(1, 0);
            Assert.Contains("-" + (10 * damage).Text(0), TowerPanel.lbTowerDesp1.Text);

            battle.Open(battle.Level, Panels);
        }
    }

    [Fact]
    public void Every_tower_upgrade_of_the_shop_changes_all_four_tiers_of_its_own_family_and_no_other()
    {
        string[] families = ["Gun", "Slow", "Missile", "Laser", "Power", "Ice", "Lighting"];
        using var battle = TestBattle.Start(extras: Panels);
        // Turns the stats into text, so that a snapshot keeps its values when the stats change
        // later.
        static List<string> Stats() => TowerDB.Load().ConvertAll(tower => Describe(tower.stats[0]));
        // Only the stats listed here are compared. An upgrade that changes another one would seem
        // to reach no tower.
        static string Describe(UnitStat s) => string.Join(' ', s.range, s.damageMin, s.damageMax, s.cooldown, s.crit.chance, s.stun.chance, s.stun.duration,
            s.slow.slowMultiplier, s.slow.duration, s.shieldBreak, s.shieldPierce, s.aoeRadius, s.buff.damageBuff);
        var plain = Stats();
        var outcomes = new HashSet<string>();

        // Finds the upgrades by field name, so a new field that starts with a family's name is
        // tested without further work.
        foreach (var level in typeof(UserData).GetFields().Where(field => families.Any(family => field.Name.StartsWith(family, StringComparison.Ordinal))))
        {
            new MyUserData().Change(save => level.SetValue(save, 3f));
            battle.Open(battle.Level, Panels);
            // Resets the save at once so that the next round tests one upgrade alone. The stats of
            // the open battle keep the bonus until the next opening.
            new MyUserData().Change(save => level.SetValue(save, 0f));

            var family = Array.FindIndex(families, name => level.Name.StartsWith(name, StringComparison.Ordinal));
            var stats = Stats();
            // Position i must mean the same tower in TowerDB and in Towers.All, since a changed
            // line is turned into a tower by its place.
            var reached = Enumerable.Range(0, plain.Count).Where(i => stats[i] != plain[i]).Select(i => Towers.All.ElementAt(i)).ToList();
            Assert.True(
                reached.SequenceEqual(Enumerable.Range(1, 4).Select(tier => (Enum.Parse<TowerKind>(families[family]), tier))),
                $"The shop's {level.Name} reaches {string.Join(", ", reached)}. The shop finds a family's first tier by its place among the towers of tier 1, "
                + $"in the order {string.Join(", ", families)}, and the tiers after it along its upgrades: put a new tower after them, at the end of TowerKind in roster/towers/TowerKind.cs.");
            outcomes.Add(string.Join('|', stats));
        }

        // Each upgrade has to leave its own pattern of stats. Two that did the same would fall
        // together in the set and lower the count.
        Assert.Equal(33, outcomes.Count);
    }
}
