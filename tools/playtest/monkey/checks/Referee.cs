using static TowerDefense.Playtest.BrokenRuleException;
using static TowerDefense.Playtest.Tally;
using Hub = TowerDefense.Game.Korvath;

namespace TowerDefense.Playtest;

/// <summary>Watches one battle: nothing is overdrawn, nothing pays twice, the battle keeps moving, and its end leaves nothing half done.</summary>
internal sealed class Referee(Tally tally) : Component
{
    /// <summary>Game time in which no creep comes, dies or arrives, and no wave can be called.</summary>
    private const float LongestStandstill = 300;

    /// <summary>Real time for the panels to follow the end of the battle.</summary>
    private const float SecondsToWindUp = 1;

    private readonly HashSet<(string Deed, object Subject)> rewarded = [];
    private readonly int[] stock = [.. ResourceManager.GetResourceList().Select(resource => resource.value)];
    private (int Spawned, int Alive, int Life) lastStanding;
    private double lastMoved = Time.Now;
    private double? endedAt;
    private int framesOutOfStep;
    private List<string> busyWith = [];

    /// <summary>What takes the player's next press or hides the map.</summary>
    private static (string Name, bool IsOn)[] Occupations =>
    [
        ("dragging a tower", BuildManager.InDragNDrop()),
        ("aiming", AbilityManager.IsSelectingTarget()),
        ("in first person", FPSControl.IsInFPSMode()),
        ("in the perk menu", UIPerkMenu.IsOn()),
        ("in the reset dialog", UIAbilityButton.instance.OrNone()?.PanelConfirm.ActiveInScene == true),
        ("in a sponsor break", Ads.IsShowing),
    ];

    public void Inspect()
    {
        Unless(GameControl.GetPlayerLife() >= 0 && SpawnManager.GetActiveUnitCount() >= 0, "Life or the count of creeps is below zero.");
        Unless(!AbilityManager.IsOn() || AbilityManager.GetEnergy() >= 0, "Energy is below zero.");

        // Leaving a paused battle sets time running one frame before the loading screen opens.
        framesOutOfStep = Sight.IsLoading || GameControl.IsGamePaused() == (Time.Scale == 0) ? 0 : framesOutOfStep + 1;
        Unless(framesOutOfStep <= 1, "Time stands still outside a pause, or runs in one.");
        if (endedAt is null)
        {
            CheckMovement();
            busyWith = [.. Occupations.Where(occupation => occupation.IsOn).Select(occupation => occupation.Name)];
            busyWith.AddRange(Sight.IsLoading ? ["leaving"] : []);
        }
        else if (Time.RealNow > endedAt + SecondsToWindUp && Array.Find(Occupations, occupation => occupation.IsOn).Name is { } occupation)
        {
            throw new BrokenRuleException($"The battle is over, but the player is still {occupation}.");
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
        Hub.onResourceE += OnResource;
        Hub.onTowerConstructedE += OnBuilt;
        Hub.onTowerUpgradedE += OnUpgraded;
        Hub.onTowerSoldE += OnSold;
        Hub.onCreepDestroyedE += OnKilled;
        Hub.onWaveClearedE += OnWaveCleared;
        Hub.onAbilityActivatedE += OnAbility;
        Hub.onPerkPurchasedE += OnPerk;
        Hub.onFPSModeE += OnFirstPerson;
        Hub.onFPSShootE += OnShot;
        Hub.onGameOverE += OnGameOver;
    }

    protected override void OnDisabled()
    {
        Hub.onResourceE -= OnResource;
        Hub.onTowerConstructedE -= OnBuilt;
        Hub.onTowerUpgradedE -= OnUpgraded;
        Hub.onTowerSoldE -= OnSold;
        Hub.onCreepDestroyedE -= OnKilled;
        Hub.onWaveClearedE -= OnWaveCleared;
        Hub.onAbilityActivatedE -= OnAbility;
        Hub.onPerkPurchasedE -= OnPerk;
        Hub.onFPSModeE -= OnFirstPerson;
        Hub.onFPSShootE -= OnShot;
        Hub.onGameOverE -= OnGameOver;
    }

    private void CheckMovement()
    {
        var standing = (SpawnManager.instance.totalSpawnCount, SpawnManager.GetActiveUnitCount(), GameControl.GetPlayerLife());
        var waitsForCall = standing.Item2 == 0 && UIHUD.instance.butSpawn.rootT.LocalPosition == UIHUD.instance.butSpawnDefaultPos;
        if (standing != lastStanding || waitsForCall)
        {
            (lastStanding, lastMoved) = (standing, Time.Now);
        }

        if (Time.Now - lastMoved > LongestStandstill)
        {
            throw new BrokenRuleException($"The battle cannot end. On the field: {string.Join(", ", Sight.Creeps.Select(creep => $"{creep.unitName} at {creep.Transform.Position}"))}");
        }
    }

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
        endedAt = Time.RealNow;
        tally.Note(Heading.Endings, won ? "won" : "lost");
        busyWith.ForEach(occupation => tally.Note(Heading.Endings, "while " + occupation));
    }

    private void NoteOnce(string deed, object subject)
    {
        Unless(rewarded.Add((deed, subject)), $"A reward was paid twice: {deed}.");
        tally.Note(Heading.Deeds, deed);
    }
}
