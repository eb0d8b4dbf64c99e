namespace TowerDefense.Tests;

/// <summary>Sets the stage for a fight, without waiting for a wave to walk there.</summary>
internal static class Staging
{
    /// <summary>The damage table lacks it, so it counts in full against every armour.</summary>
    public const int PlainDamage = 99;

    /// <summary>A creep from the pool that stands where it is put.</summary>
    public static UnitCreep Dummy(this TestBattle battle, Cell tile, float health = 1000, CreepKind kind = CreepKind.Crawler, float shield = 0)
    {
        var template = Creeps.Template(kind).Owner;
        ObjectPoolManager.New(template, 1);
        var creep = ObjectPoolManager.Spawn(template, battle.Centre(tile), Quaternion.Identity).Require<UnitCreep>();
        (creep.defaultHP, creep.defaultShield, creep.moveSpeed) = (health, shield, 0);
        creep.Init(battle.Scene.Roads[0], SpawnManager.AddDestroyedSpawn(creep), 0);
        creep.Transform.Position = battle.Centre(tile);
        return creep;
    }

    /// <summary>Calls a wave, and stands its first creeps on the given tiles with plenty of health.</summary>
    public static List<UnitCreep> Dummies(this TestBattle battle, params Cell[] tiles)
    {
        battle.CallWave();
        battle.RunUntil(() => battle.Creeps.Count >= tiles.Length, seconds: 30);
        var dummies = battle.Creeps.Take(tiles.Length).ToList();
        foreach (var (creep, tile) in dummies.Zip(tiles))
        {
            (creep.moveSpeed, creep.defaultHP, creep.HP) = (0, 10_000, 10_000);
            creep.Transform.Position = battle.Centre(tile);
        }

        battle.Host.Step();
        return dummies;
    }

    /// <summary>Kills a creep, waits until it is back in the pool, and takes the same object out again.</summary>
    public static UnitCreep Recycle(this TestBattle battle, UnitCreep creep, Cell tile)
    {
        creep.Destroyed();
        ObjectPoolManager.Unspawn(creep.Owner);
        var reborn = battle.Dummy(tile, kind: (CreepKind)creep.prefabID);
        Assert.Same(creep, reborn);
        return reborn;
    }

    /// <summary>A tower outside the roster that always hits for 10, ready for work.</summary>
    public static UnitTower Rig(this TestBattle battle, Cell tile, Action<UnitTower, UnitStat>? change = null, _TowerType type = _TowerType.Turret)
    {
        var stat = new UnitStat { damageMin = 10, damageMax = 10, hit = 1, range = 5, shootObject = Shot(_ShootObjectType.Effect) };
        var tower = new UnitTower { type = type, stats = [stat], damageType = PlainDamage };
        change?.Invoke(tower, stat);
        var root = new SceneObject("Rig");
        root.Transform.Position = battle.Centre(tile);
        root.Add<BoxCollider>();
        root.Add(tower).InitTower(99);
        return tower;
    }

    public static float Wounds(this Unit unit) => unit.GetFullHP() - unit.HP;

    public static ShootObject Shot(_ShootObjectType type, float speed = 5) =>
        Template.Create("Shot").Add(new ShootObject { type = type, speed = speed, maxShootAngle = 45 });

    /// <summary>Makes these the next draws, and every later draw a fault.</summary>
    public static Queue<double> LoadDice(params double[] draws)
    {
        var left = new Queue<double>(draws);
        Dice.Source = new LoadedDice(left);
        return left;
    }

    private sealed class LoadedDice(Queue<double> draws) : Random
    {
        public override double NextDouble() => draws.Dequeue();
    }
}
