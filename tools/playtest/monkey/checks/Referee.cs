using static TowerDefense.Playtest.BrokenRuleException;
using static TowerDefense.Playtest.Tally;

namespace TowerDefense.Playtest;

/// <summary>Watches one battle: nothing is overdrawn, nothing pays twice, and the battle keeps moving.</summary>
internal sealed class Referee(Tally tally) : Component
{
    /// <summary>Game time in which no creep comes, dies or arrives, and no wave can be called.</summary>
    private const float LongestStandstill = 300;

    private readonly HashSet<(string Deed, object Subject)> rewarded = [];
    private readonly int[] stock = [.. ResourceManager.GetResourceList().Select(resource => resource.value)];
    private (int Spawned, int Alive, int Life) lastStanding;
    private double lastMoved = Time.Now;
    private string? busyWith;

    public void Inspect()
    {
        Unless(GameControl.GetPlayerLife() >= 0 && SpawnManager.GetActiveUnitCount() >= 0, "Life or the count of creeps is below zero.");
        Unless(!AbilityManager.IsOn() || AbilityManager.GetEnergy() >= 0, "Energy is below zero.");
        if (!GameControl.IsGameOver())
        {
            CheckMovement();
            busyWith = Sight.IsLoading ? "leaving" : Sight.Occupation;
        }
    }

    public void Sweep()
    {
        Unless(GameControl.IsGameOver() || Sight.Creeps.Count() == SpawnManager.GetActiveUnitCount(), "The spawner has lost count of the creeps.");

        // A shield may be overdrawn by shots that were in the air together; the next hit takes the rest from health.
        if (Sight.Creeps.Concat<Unit>(Sight.Towers).FirstOrDefault(unit => !(unit.HP > 0 && float.IsFinite(unit.HP + unit.shield))) is { } odd)
        {
            throw new BrokenRuleException($"A living {odd.unitName} has {odd.HP.Text(2)} health and {odd.shield.Text(2)} shield.");
        }

        Unless(Sight.Towers.CountBy(tower => tower.Transform.Position).All(tile => tile.Value == 1), "Two towers stand on one tile.");
        Unless(!FPSControl.IsInFPSMode() || FPSControl.GetCurrentAmmoCount() >= 0, "Ammunition is below zero.");
    }

    protected override void OnEnabled()
    {
        Korvath.onResourceE += OnResource;
        Korvath.onTowerConstructedE += OnBuilt;
        Korvath.onTowerUpgradedE += OnUpgraded;
        Korvath.onTowerSoldE += OnSold;
        Korvath.onCreepDestroyedE += OnKilled;
        Korvath.onWaveClearedE += OnWaveCleared;
        Korvath.onAbilityActivatedE += OnAbility;
        Korvath.onPerkPurchasedE += OnPerk;
        Korvath.onFPSModeE += OnFirstPerson;
        Korvath.onFPSShootE += OnShot;
        Korvath.onGameOverE += OnGameOver;
    }

    protected override void OnDisabled()
    {
        Korvath.onResourceE -= OnResource;
        Korvath.onTowerConstructedE -= OnBuilt;
        Korvath.onTowerUpgradedE -= OnUpgraded;
        Korvath.onTowerSoldE -= OnSold;
        Korvath.onCreepDestroyedE -= OnKilled;
        Korvath.onWaveClearedE -= OnWaveCleared;
        Korvath.onAbilityActivatedE -= OnAbility;
        Korvath.onPerkPurchasedE -= OnPerk;
        Korvath.onFPSModeE -= OnFirstPerson;
        Korvath.onFPSShootE -= OnShot;
        Korvath.onGameOverE -= OnGameOver;
    }

    private void CheckMovement()
    {
        var standing = (SpawnManager.instance.totalSpawnCount, SpawnManager.GetActiveUnitCount(), GameControl.GetPlayerLife());
        var waitsForCall = standing.Item2 == 0 && UIHUD.instance.butSpawn.rootT.LocalPosition == UIHUD.instance.butSpawnDefaultPos;

        // Towers that stun again and again can hold the last creeps for good, ones that mend faster than they are wounded,
        // and towers can wall the last creeps in out of every reach. The player ends that by selling or building, so it is
        // a stalemate of the defence and no fault of the rules.
        var heldByTowers = standing.Item2 > 0 && Sight.Creeps.All(creep => creep.stunned || creep.IsWalledIn);
        if (standing != lastStanding || waitsForCall || heldByTowers)
        {
            (lastStanding, lastMoved) = (standing, Time.Now);
        }

        if (Time.Now - lastMoved > LongestStandstill)
        {
            throw new BrokenRuleException($"The battle cannot end. On the field: {string.Join(", ", Sight.Creeps.Select(Describe))}");
        }
    }

    /// <summary>Where a creep stands on its way, and what may hold it there.</summary>
    private static string Describe(UnitCreep creep) =>
        $"{creep.unitName} at {creep.Transform.Position}, in section {creep.waypointID} of {creep.path.GetPathWPCount()} at point {creep.subWaypointID} of "
        + $"{creep.subPath.Count}, pace {creep.GetMoveSpeed()}{(creep.IsWalledIn ? ", walled in" : "")}, health {creep.HP} of {creep.GetFullHP()}{(creep.destroyed ? ", destroyed" : "")}";

    // The stock itself stops at zero, so an overdraft shows only in the sum.
    private void OnResource(List<int> changes)
    {
        foreach (var (index, resource) in ResourceManager.GetResourceList().Index())
        {
            Unless(resource.value >= 0 && stock[index] + changes[index] == resource.value, "A resource was overdrawn.");
            stock[index] = resource.value;
        }
    }

    private void OnBuilt(UnitTower tower) => tally.Note(Heading.Deeds, "built a tower");

    private void OnUpgraded(UnitTower tower) => tally.Note(Heading.Deeds, "upgraded a tower");

    private void OnSold(UnitTower tower) => NoteOnce("sold a tower", (tower, tower.Owner.Activation));

    private void OnKilled(UnitCreep creep) => NoteOnce("killed a creep", (creep, creep.Owner.Activation));

    private void OnWaveCleared(int waveID) => NoteOnce("cleared a wave", waveID);

    private void OnPerk(Perk perk) => NoteOnce("bought a perk", (perk.ID, perk.repeatable ? perk.purchasedCount : 0));

    private void OnShot() => tally.Note(Heading.Deeds, "shot in first person");

    private void OnAbility(Ability ability)
    {
        Unless(ability.maxUseCount < 1 || ability.usedRemained >= 0, "An ability was used more often than it may be.");
        tally.Note(Heading.Deeds, (ability.requireTargetSelection ? "aimed " : "used ") + ability.name);
    }

    private void OnFirstPerson(bool entered) => tally.Note(Heading.Deeds, entered ? "entered first person" : "left first person");

    private void OnGameOver(bool won)
    {
        NoteOnce("finished a battle", 0);
        tally.Note(Heading.Endings, (won ? "won" : "lost") + (busyWith is null ? "" : " while " + busyWith));
    }

    private void NoteOnce(string deed, object subject)
    {
        Unless(rewarded.Add((deed, subject)), $"A reward was paid twice: {deed}.");
        tally.Note(Heading.Deeds, deed);
    }
}
